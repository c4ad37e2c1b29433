using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Audio;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Game.Content.Audio
{
    /// <summary>
    /// Beside the audio manager: hands each synthesized music to its metadata once made, and starts it on the
    /// source that should be sounding when a screen asked for it before it was ready.
    /// </summary>
    public sealed class SynthesizedMusic : Component
    {
        public AudioManager audioManager = null!;

        // The musics this component has found ready; each is started (when a screen waits for it) the first time only.
        private readonly HashSet<AudioMetadata> seen = new();

        protected override void Awake() => GameAudio.StartMaking();

        protected override void Update()
        {
            foreach (var track in GameAudio.AllTracks)
            {
                track.HandOverIfReady();
                if (track.metadata.AudioClipSet() && seen.Add(track.metadata))
                {
                    StartIfWaitedFor(track.metadata);
                }
            }
        }

        /// <summary>Makes every music now, for a run that needs them at once (a screenshot, a test).</summary>
        public static void MakeAllNow()
        {
            foreach (var track in GameAudio.AllTracks)
            {
                track.WaitAndHandOver();
            }
        }

        private void StartIfWaitedFor(AudioMetadata music)
        {
            if (!Alive(audioManager))
            {
                throw new BadConfigException("SynthesizedMusic on " + sceneObject.name + " has no audio manager");
            }

            if (!ReferenceEquals(audioManager.CurrentMusic, music))
            {
                return;
            }

            var audible = audioManager.CurrentMusicSnapshot == AudioManager.SnapshotMusic2 ? audioManager.musicAudio2 : audioManager.musicAudio1;
            if (!audible.isPlaying)
            {
                music.PlayOn(audible);
            }
        }
    }
}
