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

        protected override void Update()
        {
            foreach (var track in GameAudio.AllTracks)
            {
                if (track.HandOverIfReady())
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
