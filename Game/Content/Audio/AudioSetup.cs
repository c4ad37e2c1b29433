using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Audio;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Game.Content.Audio
{
    /// <summary>The scene's audio: the audio manager with the game's mixers and its two music sources.</summary>
    public static class AudioSetup
    {
        /// <summary>Builds the audio object under <paramref name="parent"/> (the scene root when null).</summary>
        public static AudioManager Build(Transform? parent = null)
        {
            var mixers = GameMixers.Create();
            var owner = new SceneObject("Audio");
            owner.SetActive(false);
            if (parent is not null)
            {
                owner.transform.SetParent(parent, false);
            }

            var manager = owner.AddComponent<AudioManager>();
            manager.globalMixer = mixers.global;
            manager.effectsMixer = mixers.effects;
            manager.musicMixer = mixers.music;
            manager.muteUnmuteTransitionTime = 0.4f;
            manager.musicFadeOverTime = 1.6f;
            manager.toggleMusicKey = KeyCode.F9;
            manager.toggleEffectsKey = KeyCode.F10;
            manager.musicAudio1 = MusicSource(owner, mixers.music1);
            manager.musicAudio2 = MusicSource(owner, mixers.music2);
            owner.AddComponent<SynthesizedMusic>().audioManager = manager;
            owner.SetActive(true);
            return manager;
        }

        /// <summary>The group a scene's menu sounds (buttons, transitions) play into.</summary>
        public static AudioMixerGroup MenuEffects(AudioManager manager) => Group(manager.effectsMixer, GameMixers.MenuEffectsGroup);

        /// <summary>The group a level's own sounds play into.</summary>
        public static AudioMixerGroup GameEffects(AudioManager manager) => Group(manager.effectsMixer, GameMixers.GameEffectsGroup);

        /// <summary>Gives a button its click: a source in the menu-effects group (when known yet) that plays on every click.</summary>
        public static void AddClick(SceneObject button, AudioMixerGroup? menuEffects)
        {
            var source = button.AddComponent<AudioSource>();
            source.playOnAwake = false;
            source.clip = GameAudio.ButtonClick;
            source.volume = 0.8f;
            source.outputAudioMixerGroup = menuEffects;
            button.AddComponent<ButtonAudio>().audioSource = source;
        }

        private static AudioMixerGroup Group(AudioMixer mixer, string name)
        {
            var found = mixer.FindMatchingGroups(name);
            return found.Length == 1 ? found[0] : throw new BadConfigException("Mixer " + mixer.name + " has no single group named " + name);
        }

        private static AudioSource MusicSource(SceneObject owner, AudioMixerGroup group)
        {
            var source = owner.AddComponent<AudioSource>();
            source.playOnAwake = false;
            source.loop = true;
            source.outputAudioMixerGroup = group;
            return source;
        }
    }
}
