using System;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Audio.Interface;
using Pellgrove.Ostrel.Runtime.Audio;

namespace Pellgrove.Game.Content.Audio
{
    /// <summary>
    /// The game's synthesized sounds, made once per run. The two musics take a moment to make, so they are made
    /// away from the frame loop as soon as anything asks for them; <see cref="SynthesizedMusic"/> hands each one to
    /// its metadata when it is ready.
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

        internal static SynthesizedTrack[] AllTracks => Tracks.Value;

        /// <summary>Starts making the musics now, if nothing has asked for them yet.</summary>
        public static void StartMaking() => _ = Tracks.Value;
    }
}
