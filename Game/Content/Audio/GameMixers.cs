using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Audio;

namespace Pellgrove.Game.Content.Audio
{
    /// <summary>
    /// The game's three mixers. The global one holds the player's two switches (music, effects); the effects mixer
    /// plays into its effects group and tells the menus' sounds from the level's; the music mixer plays into its
    /// music group and holds the two sources a music change cross-fades between.
    /// </summary>
    public sealed class GameMixers
    {
        /// <summary>Quiet enough not to be heard, not so quiet that a cross-fade sags in the middle.</summary>
        private const float FadedOut = -36f;
        private const float Off = AudioMixer.SilentDecibels;

        public const string MenuEffectsGroup = "Menu";
        public const string GameEffectsGroup = "Game";

        private GameMixers()
        {
            global = new AudioMixer("Global") { updateMode = AudioMixerUpdateMode.UnscaledTime };
            var musicBus = global.AddGroup("Music");
            var effectsBus = global.AddGroup("Effects");
            Snapshot(global, AudioManager.SnapshotGlobalAll, (musicBus, 0f), (effectsBus, 0f));
            Snapshot(global, AudioManager.SnapshotGlobalMusicOnly, (musicBus, 0f), (effectsBus, Off));
            Snapshot(global, AudioManager.SnapshotGlobalEffectsOnly, (musicBus, Off), (effectsBus, 0f));
            Snapshot(global, AudioManager.SnapshotGlobalNone, (musicBus, Off), (effectsBus, Off));

            effects = new AudioMixer("Effects") { updateMode = AudioMixerUpdateMode.UnscaledTime, outputAudioMixerGroup = effectsBus };
            menuEffects = effects.AddGroup(MenuEffectsGroup);
            gameEffects = effects.AddGroup(GameEffectsGroup);
            Snapshot(effects, AudioManager.SnapshotEffectsAll, (menuEffects, 0f), (gameEffects, 0f));
            Snapshot(effects, AudioManager.SnapshotEffectsMenu, (menuEffects, 0f), (gameEffects, Off));

            music = new AudioMixer("Music") { updateMode = AudioMixerUpdateMode.UnscaledTime, outputAudioMixerGroup = musicBus };
            music1 = music.AddGroup("Music 1");
            music2 = music.AddGroup("Music 2");
            Snapshot(music, AudioManager.SnapshotMusic1, (music1, 0f), (music2, FadedOut));
            Snapshot(music, AudioManager.SnapshotMusic2, (music1, FadedOut), (music2, 0f));
        }

        public AudioMixer global { get; }

        public AudioMixer effects { get; }

        public AudioMixer music { get; }

        /// <summary>Where buttons, transitions and other menu sounds play.</summary>
        public AudioMixerGroup menuEffects { get; }

        /// <summary>Where the level's own sounds play.</summary>
        public AudioMixerGroup gameEffects { get; }

        public AudioMixerGroup music1 { get; }

        public AudioMixerGroup music2 { get; }

        public static GameMixers Create() => new();

        private static void Snapshot(AudioMixer mixer, string name, params (AudioMixerGroup Group, float Decibels)[] levels)
        {
            var snapshot = mixer.AddSnapshot(name);
            foreach (var (group, decibels) in levels)
            {
                snapshot.SetVolume(group, decibels);
            }
        }
    }
}
