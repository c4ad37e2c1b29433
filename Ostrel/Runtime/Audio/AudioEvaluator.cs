using System;
using System.Collections.Generic;
using System.Globalization;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Reactive.Core;

namespace Pellgrove.Ostrel.Runtime.Audio
{
    /// <summary>
    /// Plays its clips in turn on an audio source. Evaluators with the same identifier share one rotation, so a sound
    /// heard from several objects still steps through its variants instead of repeating the first.
    /// </summary>
    public class AudioEvaluator : InstantReaction
    {
        private static readonly Dictionary<string, int> AudioClipIndices = new();

        public AudioSource? audioSource;
        public string identifier = "default";
        public AudioClip[] audioClips = Array.Empty<AudioClip>();
        public bool looping;

        public override void Trigger() => Play();

        public void Play()
        {
            if (audioClips.Length == 0)
            {
                L.ErrorAlways("AudioEvaluator on " + name + " has no audio clips to play", LC.Audio);
                return;
            }

            var source = EnsureAudioSource();
            int index;
            lock (AudioClipIndices)
            {
                AudioClipIndices.TryGetValue(identifier, out int shared);

                // Lists of different lengths under one identifier each take the shared step modulo their own length.
                index = shared % audioClips.Length;
                AudioClipIndices[identifier] = index + 1 == audioClips.Length ? 0 : index + 1;
            }

            var clip = audioClips[index];
            source.loop = looping;
            source.clip = clip;
            source.Play();
            L.Info("AudioEvaluator - " + identifier + " - " + (clip is null ? "null" : clip.name), LC.Audio);
        }

        protected override void Awake() => EnsureAudioSource();

        private AudioSource EnsureAudioSource()
        {
            if (EngineObject.Alive(audioSource))
            {
                return audioSource!;
            }

            var found = GetComponents<AudioSource>();
            if (found.Length != 1)
            {
                throw new BadConfigException(string.Format(
                    CultureInfo.InvariantCulture,
                    "{0} on {1} expected exactly 1 {2}, found {3}",
                    nameof(AudioEvaluator),
                    name,
                    nameof(AudioSource),
                    found.Length));
            }

            audioSource = found[0];
            return audioSource;
        }
    }
}
