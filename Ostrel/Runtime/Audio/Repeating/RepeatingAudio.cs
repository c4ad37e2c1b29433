using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Ostrel.Runtime.Audio.Repeating
{
    /// <summary>
    /// Plays one-shots at most once per <see cref="minimumTimeBetween"/> seconds of game time, so a burst of
    /// requests (pieces appearing one after another) sounds as one, optionally each at its own pitch.
    /// </summary>
    public class RepeatingAudio : Component
    {
        public AudioSource audioSource = null!;
        public AudioClip? audioClip;
        public bool randomizePitch;
        public Span pitchSpan = new(1f, 1f);
        public float minimumTimeBetween;

        private bool audioPlayed;
        private float latestPlayTime;

        /// <summary>Plays <paramref name="customClip"/>, or the default clip without one, unless the last sound is too recent.</summary>
        public void Play(AudioClip? customClip = null)
        {
            float now = Time.time;
            if (audioPlayed && now <= latestPlayTime + minimumTimeBetween)
            {
                return;
            }

            if (!Alive(audioSource))
            {
                throw new BadConfigException("RepeatingAudio has no audio source on: " + this.Hierarchy());
            }

            if (randomizePitch)
            {
                audioSource.pitch = pitchSpan.Randomize();
            }

            var clip = customClip ?? audioClip;
            if (clip is not null)
            {
                audioSource.PlayOneShot(clip);
            }

            latestPlayTime = now;
            audioPlayed = true;
        }
    }
}
