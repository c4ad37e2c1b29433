using System;
using System.Collections.Generic;
using System.Linq;
using System.Threading.Tasks;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Audio.Interface;
using Pellgrove.Ostrel.Runtime.Audio;

namespace Pellgrove.Game.Content.Audio
{
    /// <summary>
    /// The game's synthesized sounds, made once per run. The two musics take a moment to make, so they are made
    /// away from the frame loop as soon as anything asks for them; <see cref="SynthesizedMusic"/> hands each one to
    /// its metadata when it is ready. <see cref="StartMaking"/> makes the short sounds on worker threads too, so that
    /// the game scene, whose pieces hold them, finds them made.
    /// </summary>
    public static class GameAudio
    {
        public const int MusicSampleRate = 24000;

        private static readonly Lazy<AudioClip> Click = new(InterfaceSounds.ButtonClick);
        private static readonly Lazy<AudioClip> FanfareClip = new(CelebrationSounds.Fanfare);
        private static readonly Lazy<AudioMetadata> TransitionSound = new(() => new AudioMetadata("Screen transition")
        {
            audioClip = InterfaceSounds.Transition(),
            volume = 0.7f,
        });

        private static readonly Lazy<SynthesizedTrack[]> Tracks = new(() => new[]
        {
            new SynthesizedTrack(new AudioMetadata("Menu music") { volume = 0.6f }, () => Music.MenuMusic.Render(MusicSampleRate)),
            new SynthesizedTrack(new AudioMetadata("Level music") { volume = 0.5f }, () => Music.PlayMusic.Render(MusicSampleRate)),
        });

        /// <summary>The menus' music; its clip arrives once made.</summary>
        public static AudioMetadata MenuMusic => Tracks.Value[0].metadata;

        /// <summary>The music under a level; its clip arrives once made.</summary>
        public static AudioMetadata LevelMusic => Tracks.Value[1].metadata;

        public static AudioClip ButtonClick => Click.Value;

        public static AudioMetadata Transition => TransitionSound.Value;

        /// <summary>Played when the last main level is done.</summary>
        public static AudioClip Fanfare => FanfareClip.Value;

        // Each short sound is made once, by whoever comes first: a worker, or the frame loop, which then waits for it.
        private static readonly Lazy<Task> ShortSounds = new(() => Task.WhenAll(ShortSoundMakers().Select(Task.Run)));

        internal static SynthesizedTrack[] AllTracks => Tracks.Value;

        /// <summary>Starts making the musics and the short sounds now, each on a worker thread, if nothing has asked for them yet.</summary>
        public static void StartMaking()
        {
            _ = Tracks.Value;
            _ = ShortSounds.Value;
        }

        private static IEnumerable<Action> ShortSoundMakers()
        {
            yield return () => _ = Click.Value;
            yield return () => _ = FanfareClip.Value;
            yield return () => _ = TransitionSound.Value;
            yield return () => _ = ResultSounds.LevelSolved;
            yield return () => _ = ResultSounds.OutOfMoves;
            yield return () => _ = ResultSounds.Fall;
            yield return () => _ = ResultSounds.Attack;
            foreach (var code in Enum.GetValues<Runtime.Serialization.Levels.Core.BugCode>())
            {
                yield return () => _ = Level.LevelSounds.Move(code);
            }

            yield return () => _ = Level.LevelSounds.All().Count();
        }
    }
}
