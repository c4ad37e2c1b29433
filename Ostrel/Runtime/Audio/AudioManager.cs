using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Persistence;
using Pellgrove.Ostrel.Runtime.Timers;

namespace Pellgrove.Ostrel.Runtime.Audio
{
    /// <summary>
    /// The player's two switches, music and sound effects, kept as preferences and applied as snapshots of the
    /// global mixer; and the screens' music, cross-faded between two sources whenever a screen names another one.
    /// </summary>
    public class AudioManager : Component
    {
        public const string SnapshotGlobalNone = "Global None";
        public const string SnapshotGlobalMusicOnly = "Global Music Only";
        public const string SnapshotGlobalEffectsOnly = "Global Effects Only";
        public const string SnapshotGlobalAll = "Global All";
        public const string SnapshotEffectsMenu = "Effects Menu";
        public const string SnapshotEffectsAll = "Effects All";
        public const string SnapshotMusic1 = "Music 1";
        public const string SnapshotMusic2 = "Music 2";

        public AudioMixer globalMixer = null!;
        public AudioMixer effectsMixer = null!;
        public AudioMixer musicMixer = null!;
        public float muteUnmuteTransitionTime;

        // Developer shortcuts; only debug builds read them.
        public KeyCode toggleMusicKey = KeyCode.None;
        public KeyCode toggleEffectsKey = KeyCode.None;

        public float musicFadeOverTime;
        public AudioSource musicAudio1 = null!;
        public AudioSource musicAudio2 = null!;

        private bool musicEnabled = true;
        private bool effectsEnabled = true;
        private string? currentMusicSnapshot;
        private AudioMetadata? currentMusic;
        private CountdownTimer? musicTransitionTimer;

        /// <summary>The snapshot under which the music now playing is heard; null before the first music.</summary>
        public string? CurrentMusicSnapshot => currentMusicSnapshot;

        public AudioMetadata? CurrentMusic => currentMusic;

        public bool IsMusicEnabled() => musicEnabled;

        public bool AreEffectsEnabled() => effectsEnabled;

        public void ToggleMusicEnabled(AudioTransitionType transition)
        {
            musicEnabled = !musicEnabled;
            OstrelPrefs.SetBool(OstrelPrefs.KeyAudioMusicEnabled, musicEnabled, persistImmediately: true);
            ApplyGlobalSnapshot(transition);
        }

        public void ToggleEffectsEnabled(AudioTransitionType transition)
        {
            effectsEnabled = !effectsEnabled;
            OstrelPrefs.SetBool(OstrelPrefs.KeyAudioEffectsEnabled, effectsEnabled, persistImmediately: true);
            ApplyGlobalSnapshot(transition);
        }

        /// <summary>Lets the game's own effects be heard (or only the menus'), over the switch time.</summary>
        public void SetGameEffectsEnabled(bool enable) =>
            Snapshot(effectsMixer, nameof(effectsMixer), enable ? SnapshotEffectsAll : SnapshotEffectsMenu)
                .TransitionTo(muteUnmuteTransitionTime);

        /// <summary>Plays a screen's music: at once the first time, cross-faded when it differs from the current one.</summary>
        public void PlayMusic(AudioMetadata music)
        {
            if (currentMusic is null)
            {
                currentMusicSnapshot = SnapshotMusic1;
                Snapshot(musicMixer, nameof(musicMixer), SnapshotMusic1).TransitionTo(0f);
                music.PlayOn(Required(musicAudio1, nameof(musicAudio1)));
            }
            else if (!ReferenceEquals(music, currentMusic))
            {
                bool firstIsHeard = currentMusicSnapshot == SnapshotMusic1;
                var silent = firstIsHeard ? Required(musicAudio2, nameof(musicAudio2)) : Required(musicAudio1, nameof(musicAudio1));
                music.PlayOn(silent);
                string target = firstIsHeard ? SnapshotMusic2 : SnapshotMusic1;
                Snapshot(musicMixer, nameof(musicMixer), target).TransitionTo(musicFadeOverTime);
                musicTransitionTimer ??= new CountdownTimer(musicFadeOverTime, done: true);
                musicTransitionTimer.StartWithDuration(musicFadeOverTime);
                currentMusicSnapshot = target;
            }

            currentMusic = music;
        }

        protected override void Start()
        {
            musicEnabled = OstrelPrefs.GetBool(OstrelPrefs.KeyAudioMusicEnabled, true);
            effectsEnabled = OstrelPrefs.GetBool(OstrelPrefs.KeyAudioEffectsEnabled, true);
            ApplyGlobalSnapshot(AudioTransitionType.Instant);
        }

        protected override void Update()
        {
#if OSTREL_DEBUG
            if (toggleMusicKey != KeyCode.None && Input.GetKeyDown(toggleMusicKey))
            {
                ToggleMusicEnabled(AudioTransitionType.Smooth);
            }

            if (toggleEffectsKey != KeyCode.None && Input.GetKeyDown(toggleEffectsKey))
            {
                ToggleEffectsEnabled(AudioTransitionType.Instant);
            }
#endif
            if (musicTransitionTimer is null)
            {
                return;
            }

            // Unscaled: a paused or slowed game must not hold the music change back.
            musicTransitionTimer.Update(Time.unscaledDeltaTime);
            if (musicTransitionTimer.IsDone())
            {
                musicTransitionTimer = null;
                var previous = currentMusicSnapshot == SnapshotMusic1 ? musicAudio2 : musicAudio1;
                previous.Stop();
                previous.clip = null;
            }
        }

        private void ApplyGlobalSnapshot(AudioTransitionType transition)
        {
            string name = (musicEnabled, effectsEnabled) switch
            {
                (true, true) => SnapshotGlobalAll,
                (true, false) => SnapshotGlobalMusicOnly,
                (false, true) => SnapshotGlobalEffectsOnly,
                _ => SnapshotGlobalNone,
            };
            float time = transition switch
            {
                AudioTransitionType.Instant => 0f,
                AudioTransitionType.Smooth => muteUnmuteTransitionTime,
                _ => throw new UnrecognizedValueException(transition),
            };
            Snapshot(globalMixer, nameof(globalMixer), name).TransitionTo(time);
            L.Info("Audio switches: music " + (musicEnabled ? "on" : "off") + ", effects " + (effectsEnabled ? "on" : "off"), LC.Audio);
        }

        private AudioMixerSnapshot Snapshot(AudioMixer mixer, string field, string snapshotName)
        {
            if (mixer is null)
            {
                throw new BadConfigException("AudioManager on " + sceneObject.name + " has no " + field);
            }

            return mixer.FindSnapshot(snapshotName)
                ?? throw new BadConfigException("Mixer " + mixer.name + " has no snapshot named \"" + snapshotName + "\"");
        }

        private AudioSource Required(AudioSource source, string field) =>
            Alive(source) ? source : throw new BadConfigException("AudioManager on " + sceneObject.name + " has no " + field);
    }
}
