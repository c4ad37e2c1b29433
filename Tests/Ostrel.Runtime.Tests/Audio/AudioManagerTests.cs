/*
 * Checks AudioManager against real mixers: the stored music and effects switches choose a global
 * snapshot, and music cross-fades between two sources. Manager() builds the three mixers and the
 * configured component, and each test then steps the world once before using the manager. Mixer
 * state is read through RecordingMixer.Current, and saved switches are read back from the
 * preferences file through Saved. Preferences that should affect the start must be stored before
 * that first step.
 */
using System;
using System.IO;
using System.Text.Json;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Audio;
using Pellgrove.Ostrel.Runtime.Persistence;
using Pellgrove.Ostrel.Runtime.Tests.Support;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Audio
{
    public sealed class AudioManagerTests : IDisposable
    {
        /// <summary>
        /// Both times are in seconds and are handed to the manager as well as to world.Step, so
        /// half a constant lands in the middle of a transition and the whole of it at the end.
        /// </summary>
        private const float Switch = 0.5f;
        private const float Fade = 2f;

        /// <summary>
        /// Field initializers run in this order, so the folders are redirected before the world
        /// exists. Dispose goes the other way round, which keeps the redirection in place until the
        /// world is gone.
        /// </summary>
        private readonly RedirectedFolders folders = new();
        private readonly TestWorld world = new();

        public void Dispose()
        {
            world.Dispose();
            folders.Dispose();
        }

        /// <summary>
        /// A mixer that tells which of its snapshots it stands in: each snapshot holds its own level on a marker
        /// group, so the marker's level names the snapshot (or shows a transition between two).
        /// </summary>
        private sealed class RecordingMixer
        {
            /// <summary>
            /// A name's position fixes its level: index 0 is -10 dB, index 1 is -20 dB and so on.
            /// Current relies on the same formula as the constructor, so the two must change
            /// together.
            /// </summary>
            private readonly string[] names;
            private readonly AudioMixerGroup marker;

            public RecordingMixer(string mixerName, params string[] names)
            {
                this.names = names;
                // Transitions follow unscaled time, so the time scale does not affect them.
                mixer = new AudioMixer(mixerName) { updateMode = AudioMixerUpdateMode.UnscaledTime };
                marker = mixer.AddGroup("Marker");
                for (int i = 0; i < names.Length; i++)
                {
                    mixer.AddSnapshot(names[i]).SetVolume(marker, -10f * (i + 1));
                }
            }

            public AudioMixer mixer { get; }

            public string Current
            {
                get
                {
                    float level = marker.volumeDecibels;
                    for (int i = 0; i < names.Length; i++)
                    {
                        // Levels are 10 dB apart, so this small tolerance absorbs rounding without
                        // letting two names match. A level of -35, for example, matches none and
                        // is reported as "between".
                        if (MathF.Abs(level - -10f * (i + 1)) < 1e-3f)
                        {
                            return names[i];
                        }
                    }

                    return "between";
                }
            }
        }

        /// <summary>
        /// Filled by Manager(), so a test must call that before it reads them.
        /// </summary>
        private RecordingMixer global = null!;
        private RecordingMixer effects = null!;
        private RecordingMixer music = null!;

        private AudioManager Manager()
        {
            global = new RecordingMixer("Global", AudioManager.SnapshotGlobalNone, AudioManager.SnapshotGlobalMusicOnly,
                AudioManager.SnapshotGlobalEffectsOnly, AudioManager.SnapshotGlobalAll);
            effects = new RecordingMixer("Effects", AudioManager.SnapshotEffectsMenu, AudioManager.SnapshotEffectsAll);
            music = new RecordingMixer("Music", AudioManager.SnapshotMusic1, AudioManager.SnapshotMusic2);
            var owner = new SceneObject("Audio");
            var manager = owner.AddComponent<AudioManager>();
            manager.globalMixer = global.mixer;
            manager.effectsMixer = effects.mixer;
            manager.musicMixer = music.mixer;
            manager.muteUnmuteTransitionTime = Switch;
            manager.musicFadeOverTime = Fade;
            manager.musicAudio1 = MusicSource(owner);
            manager.musicAudio2 = MusicSource(owner);
            return manager;
        }

        /// <summary>
        /// Looping keeps music from ending by itself, so a source that has stopped was stopped by
        /// the manager.
        /// </summary>
        private static AudioSource MusicSource(SceneObject owner)
        {
            var source = owner.AddComponent<AudioSource>();
            source.playOnAwake = false;
            source.loop = true;
            return source;
        }

        private static AudioMetadata Music(string name) => new(name)
        {
            audioClip = AudioClip.Create(name, 1000, 1, 100, new float[1000]),
            volume = 0.8f,
        };

        /// <summary>
        /// Reads the file itself and not the Preferences class, which proves that a value has
        /// reached the disk. The result is null when the file, its "ints" section or the key is
        /// missing, so a switch never stored differs from one stored as 0.
        /// </summary>
        private static int? Saved(string key)
        {
            string file = Path.Combine(Paths.configPath, Preferences.FileName);
            if (!File.Exists(file))
            {
                return null;
            }

            using var document = JsonDocument.Parse(File.ReadAllText(file));
            return document.RootElement.TryGetProperty("ints", out var ints) && ints.TryGetProperty(key, out var value) ? value.GetInt32() : null;
        }

        /// <summary>
        /// A null means the key is never stored, which counts as enabled. Only 1 counts as on among
        /// stored values: the row with 7 behaves like 0 and leaves just the effects.
        /// </summary>
        [Theory]
        [InlineData(null, null, AudioManager.SnapshotGlobalAll)]
        [InlineData(0, 1, AudioManager.SnapshotGlobalEffectsOnly)]
        [InlineData(1, 0, AudioManager.SnapshotGlobalMusicOnly)]
        [InlineData(0, 0, AudioManager.SnapshotGlobalNone)]
        [InlineData(7, 1, AudioManager.SnapshotGlobalEffectsOnly)]
        public void TheStoredSwitchesChooseTheGlobalSnapshotAtOnceAtStart(int? musicStored, int? effectsStored, string expected)
        {
            if (musicStored is { } m)
            {
                Preferences.SetInt(OstrelPrefs.KeyAudioMusicEnabled, m);
            }

            if (effectsStored is { } e)
            {
                Preferences.SetInt(OstrelPrefs.KeyAudioEffectsEnabled, e);
            }

            var manager = Manager();
            world.Step();
            // A single step after building must show the final snapshot; a start that faded in
            // could still read "between".
            Assert.Equal(expected, global.Current);
            Assert.Equal((musicStored is null or 1, effectsStored is null or 1), (manager.IsMusicEnabled(), manager.AreEffectsEnabled()));
        }

        [Fact]
        public void EachToggleIsSavedAtOnceAndMovesTheGlobalSnapshotOverItsTransition()
        {
            var manager = Manager();
            world.Step();
            Assert.Equal(AudioManager.SnapshotGlobalAll, global.Current);

            manager.ToggleMusicEnabled(AudioTransitionType.Smooth);
            // Checked before any frame runs, so saving must not wait for the 0.5 s transition to
            // finish.
            Assert.Equal(0, Saved(OstrelPrefs.KeyAudioMusicEnabled));
            world.Step(Switch / 2f);
            Assert.Equal("between", global.Current);
            world.Step(Switch / 2f);
            Assert.Equal(AudioManager.SnapshotGlobalEffectsOnly, global.Current);

            // An instant toggle must show its snapshot without a step. Music is already off, so
            // switching effects off leads to the None snapshot.
            manager.ToggleEffectsEnabled(AudioTransitionType.Instant);
            Assert.Equal((AudioManager.SnapshotGlobalNone, 0), (global.Current, Saved(OstrelPrefs.KeyAudioEffectsEnabled)));

            manager.ToggleMusicEnabled(AudioTransitionType.Instant);
            Assert.Equal((AudioManager.SnapshotGlobalMusicOnly, 1), (global.Current, Saved(OstrelPrefs.KeyAudioMusicEnabled)));
            Assert.Equal((true, false), (manager.IsMusicEnabled(), manager.AreEffectsEnabled()));

            // This moves the effects mixer to its menu snapshot, whereas the two toggles above act
            // on the global mixer.
            manager.SetGameEffectsEnabled(false);
            world.Step(Switch);
            Assert.Equal(AudioManager.SnapshotEffectsMenu, effects.Current);
        }

        [Fact]
        public void MusicCrossFadesBetweenTheTwoSourcesAndEmptiesTheOneFadedOut()
        {
            var manager = Manager();
            var first = manager.musicAudio1;
            var second = manager.musicAudio2;
            var a = Music("A");
            var b = Music("B");
            world.Step();

            // With nothing playing before, the first music needs no fade: its snapshot holds as
            // soon as the call returns.
            manager.PlayMusic(a);
            Assert.Equal((AudioManager.SnapshotMusic1, AudioManager.SnapshotMusic1), (music.Current, manager.CurrentMusicSnapshot));
            Assert.True(first.isPlaying);
            Assert.Same(a.audioClip, first.clip);

            // Asking for the music already playing must not start a fade. Even after a full fade
            // time the second source is silent and the snapshot unchanged.
            manager.PlayMusic(a);
            world.Step(Fade);
            Assert.Equal(AudioManager.SnapshotMusic1, music.Current);
            Assert.False(second.isPlaying);

            // New music goes to the idle source, so both sound at half time (1 s of 2 s).
            manager.PlayMusic(b);
            Assert.Same(b.audioClip, second.clip);
            world.Step(Fade / 2f);
            Assert.Equal("between", music.Current);
            Assert.True(first.isPlaying && second.isPlaying);

            world.Step(Fade / 2f);
            Assert.Equal(AudioManager.SnapshotMusic2, music.Current);
            // Once the fade ends, the source faded out is stopped and its clip released, leaving
            // it free for the next music.
            Assert.False(first.isPlaying);
            Assert.Null(first.clip);
            Assert.True(second.isPlaying);
        }

        [Fact]
        public void TheSameMusicDuringAFadeChangesNothingAndAnotherOneFadesBack()
        {
            var manager = Manager();
            var first = manager.musicAudio1;
            var second = manager.musicAudio2;
            var a = Music("A");
            var b = Music("B");
            var c = Music("C");
            world.Step();
            manager.PlayMusic(a);
            manager.PlayMusic(b);
            world.Step(Fade / 2f);

            // B is already the target of the running fade, so the request must neither restart it
            // nor touch the source still fading out with A.
            manager.PlayMusic(b);
            Assert.Equal((AudioManager.SnapshotMusic2, true), (manager.CurrentMusicSnapshot, first.isPlaying));
            Assert.Same(a.audioClip, first.clip);

            // Both sources are busy here, so C takes over the one that was fading out, replacing
            // A's clip at once, and the snapshot target turns back to the first.
            manager.PlayMusic(c);
            Assert.Same(c.audioClip, first.clip);
            Assert.Equal(AudioManager.SnapshotMusic1, manager.CurrentMusicSnapshot);

            // The fade restarted: half the old fade later both still sound.
            world.Step(Fade / 2f);
            Assert.True(first.isPlaying && second.isPlaying);
            world.Step(Fade / 2f);
            Assert.Equal(AudioManager.SnapshotMusic1, music.Current);
            Assert.False(second.isPlaying);
            Assert.Null(second.clip);
            // CurrentMusic is the very metadata object passed in last, not an equal copy.
            Assert.Same(c, manager.CurrentMusic);
        }
    }
}
