/*
 * Checks sound playback, mixer volumes and WAV loading by driving a test world in steps of known
 * length instead of waiting for real time. The playback and mixer tests open a TestWorld first,
 * then build sources or mixers, step the frames and look at what the engine holds. Playback is
 * judged from three sides: the isPlaying flag, the live list in AudioEngine.current.voices, and
 * the queue of voice events that Drain empties. The WAV test needs no world, because it writes a
 * file in memory and decodes it straight into a clip.
 */
using System;
using System.Collections.Generic;
using System.IO;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Tests.Audio
{
    public class AudioTests
    {
        // One second of silence at 1000 frames per second.
        private static AudioClip Clip(string name, float seconds = 1f) =>
            AudioClip.Create(name, (int)(seconds * 1000), 1, 1000, new float[(int)(seconds * 1000)]);

        /// <summary>
        /// Turns playOnAwake off so that a voice comes from an explicit play call in the test. With
        /// no clip the source can still play one-shots, which bring their own.
        /// </summary>
        private static AudioSource Source(AudioClip? clip = null)
        {
            var source = new SceneObject("Speaker").AddComponent<AudioSource>();
            source.playOnAwake = false;
            source.clip = clip;
            return source;
        }

        /// <summary>
        /// Takes events until the queue is empty, so a second call returns just what was raised
        /// since the first. Order is kept, which lets a test compare the whole sequence of plays
        /// and stops.
        /// </summary>
        private static List<(AudioVoiceEventType Type, string Clip)> Drain()
        {
            var taken = new List<(AudioVoiceEventType, string)>();
            while (AudioEngine.current.TryTakeEvent(out var e))
            {
                taken.Add((e.type, e.voice.clip.name));
            }

            return taken;
        }

        [Fact]
        public void PlayDelayedStartsTheVoiceOnceTheDelayHasPassed()
        {
            using var world = new TestWorld();
            var source = Source(Clip("Chime"));
            world.Step(0.1f);
            // The delay counts from here, not from the world's start. The source reports that it
            // is playing at once, although no voice exists until 0.5 seconds have gone by.
            source.PlayDelayed(0.5f);
            Assert.True(source.isPlaying);
            // Four steps reach 0.4 of the 0.5 seconds. The next step of 0.2 ends at 0.6, so the
            // voice starts within that frame and is already 0.1 seconds into the clip.
            world.StepFrames(4, 0.1f);
            Assert.Empty(Drain());
            Assert.Empty(AudioEngine.current.voices);
            world.Step(0.2f);
            Assert.Equal(new[] { (AudioVoiceEventType.Play, "Chime") }, Drain());
            // 0.1 of the last frame came after the delay.
            Assert.Equal(0.1f, source.time, 4);
        }

        [Fact]
        public void IsPlayingEndsAfterTheLengthOverThePitchAndTimeScaleDoesNotMatter()
        {
            using var world = new TestWorld();
            var source = Source(Clip("Hum", 1f));
            // At pitch 2 the one-second clip lasts 1 / 2 = 0.5 seconds. The clip is still playing
            // at 0.4 and has ended at 0.51; the last step is 0.11 so that it passes the end
            // instead of landing on it.
            source.pitch = 2f;
            // Game time stands still from here on, yet the clip must run to its end: audio follows
            // the unscaled step.
            world.world.time.timeScale = 0f;
            source.Play();
            world.StepFrames(4, 0.1f);
            Assert.True(source.isPlaying);
            world.Step(0.11f);
            Assert.False(source.isPlaying);
            Assert.Equal(new[] { (AudioVoiceEventType.Play, "Hum"), (AudioVoiceEventType.Stop, "Hum") }, Drain());

            source.loop = true;
            source.Play();
            // Ten steps make 1 second, twice the 0.5 seconds the clip lasts at this pitch, so only
            // looping can keep it playing.
            world.StepFrames(10, 0.1f);
            Assert.True(source.isPlaying);
            source.Pause();
            Assert.False(source.isPlaying);
            source.UnPause();
            Assert.True(source.isPlaying);
        }

        [Fact]
        public void OneShotsOverlapEachOtherAndTheMainClipAndDoNotCountAsPlaying()
        {
            using var world = new TestWorld();
            var source = Source(Clip("Music", 10f));
            var click = Clip("Click", 0.25f);
            source.Play();
            source.PlayOneShot(click, 0.5f);
            world.Step(0.1f);
            source.PlayOneShot(click);
            // The main clip, the first click and the second click. The first click lasts 0.25
            // seconds and is only 0.1 seconds old, so the second one joins it instead of replacing
            // it.
            Assert.Equal(3, AudioEngine.current.voices.Count);
            Assert.Contains(AudioEngine.current.voices, v => v.isOneShot && Math.Abs(v.effectiveVolume - 0.5f) < 1e-6f);

            // Stopping ends the source's one-shots along with its main clip, and the voices are
            // gone without another step.
            source.Stop();
            Assert.False(source.isPlaying);
            Assert.Empty(AudioEngine.current.voices);

            // This source has no main clip, so isPlaying stays false even while its one-shot
            // sounds.
            var quiet = Source();
            quiet.PlayOneShot(click);
            Assert.False(quiet.isPlaying);
            // After 0.2 seconds the 0.25 second click is still alive; the third step brings it to
            // 0.3 and its voice is removed.
            world.StepFrames(2, 0.1f);
            Assert.Single(AudioEngine.current.voices);
            world.Step(0.1f);
            Assert.Empty(AudioEngine.current.voices);
        }

        [Fact]
        public void SnapshotTransitionsInterpolateGroupVolumesOverTime()
        {
            using var world = new TestWorld();
            var mixer = new AudioMixer("Music");
            var first = mixer.AddGroup("First");
            var second = mixer.AddGroup("Second");
            // The snapshots mirror each other, so a transition raises one group while it lowers
            // the other.
            var one = mixer.AddSnapshot("Music 1").SetVolume(first, 0f).SetVolume(second, -80f);
            var two = mixer.AddSnapshot("Music 2").SetVolume(first, -80f).SetVolume(second, 0f);

            // The mixer starts in its first snapshot.
            Assert.Equal(0f, first.volumeDecibels);
            // Exactly zero, although -80 decibels would convert to 0.0001: the bottom of the range
            // counts as silence.
            Assert.Equal(0f, second.effectiveVolume);

            // Half a second is a quarter of this transition. Volumes move evenly in decibels, so
            // the first group goes from 0 to -20 and the second from -80 to -60.
            mixer.FindSnapshot("Music 2")!.TransitionTo(2f);
            world.Step(0.25f);
            world.Step(0.25f);
            Assert.Equal(-20f, first.volumeDecibels, 3);
            Assert.Equal(-60f, second.volumeDecibels, 3);
            world.StepFrames(6, 0.25f);
            Assert.Equal(-80f, first.volumeDecibels, 3);
            Assert.Equal(1f, second.effectiveVolume, 5);

            // Turning back midway starts from where the groups stand.
            one.TransitionTo(1f);
            // A quarter of the way from -80 back to 0 is -60.
            world.Step(0.25f);
            Assert.Equal(-60f, first.volumeDecibels, 3);
            // Weights are relative to their sum, here 4. The first group gets (0 * 1 + -80 * 3) /
            // 4 = -60 and the second (-80 * 1 + 0 * 3) / 4 = -20.
            mixer.TransitionToSnapshots(new[] { one, two }, new[] { 1f, 3f }, 0f);
            Assert.Equal(-60f, first.volumeDecibels, 3);
            Assert.Equal(-20f, second.volumeDecibels, 3);
        }

        [Fact]
        public void GroupVolumesMultiplyThroughParentsChainedMixersExposedParametersAndTheListener()
        {
            using var world = new TestWorld();
            var global = new AudioMixer("Global");
            var musicBus = global.AddGroup("Music");
            global.AddSnapshot("Global All").SetVolume(musicBus, -6f);
            // Routing this mixer into a group of another one makes that group's -6 decibels apply
            // to everything below.
            var music = new AudioMixer("Music") { outputAudioMixerGroup = musicBus };
            var menu = music.AddGroup("Menu");
            music.ExposeVolume("menuVolume", menu);
            // An exposed name must be registered before it can be set; an unknown name returns
            // false and does not throw.
            Assert.True(music.SetFloat("menuVolume", -6f));
            Assert.False(music.SetFloat("missing", 0f));
            Assert.True(music.GetFloat("menuVolume", out float held));
            Assert.Equal(-6f, held);
            // Multiplying gains is the same as adding decibels: -6 from the menu and -6 from the
            // bus give -12.
            Assert.Equal(AudioMixer.DecibelsToLinear(-12f), menu.effectiveVolume, 5);
            // The path begins with Master although the group was added as plain Menu, so added
            // groups hang below a Master group.
            Assert.Single(music.FindMatchingGroups("Master/Menu"));

            var source = Source(Clip("Theme"));
            source.outputAudioMixerGroup = menu;
            source.volume = 0.5f;
            AudioListener.volume = 0.5f;
            source.Play();
            // The source's 0.5 times the listener's 0.5 gives 0.25, on top of the groups' -12
            // decibels. The voice can be read straight after Play, with no step between.
            Assert.Equal(0.25f * AudioMixer.DecibelsToLinear(-12f), AudioEngine.current.voices[0].effectiveVolume, 5);
            // Clearing drops the menu's own -6 and leaves the -6 of the bus.
            Assert.True(music.ClearFloat("menuVolume"));
            Assert.Equal(AudioMixer.DecibelsToLinear(-6f), menu.effectiveVolume, 5);
        }

        /// <summary>
        /// Builds a small stereo file by hand for each sample width, with 0.5 on the left and -0.5
        /// on the right, so that swapped channels or a wrong scale would show.
        /// </summary>
        [Theory]
        [InlineData(16)]
        [InlineData(8)]
        [InlineData(32)]
        public void WavFilesLoadAsClips(int bits)
        {
            var wav = new MemoryStream();
            var writer = new BinaryWriter(wav);
            int frames = 4;
            int bytes = bits / 8;
            writer.Write("RIFF"u8.ToArray());
            // The RIFF size leaves out its own first 8 bytes: 36 bytes of remaining header plus
            // the samples, so 52 for the 16-bit case.
            writer.Write(36 + frames * 2 * bytes);
            writer.Write("WAVEfmt "u8.ToArray());
            writer.Write(16);
            // Format 3 is IEEE float and 1 is integer PCM; the bit count alone would not tell a
            // reader which it has.
            writer.Write((short)(bits == 32 ? 3 : 1));
            writer.Write((short)2);
            writer.Write(8000);
            writer.Write(8000 * 2 * bytes);
            // One frame holds a sample for both channels, so 4 bytes at 16 bits. The byte rate
            // above is this times 8000.
            writer.Write((short)(2 * bytes));
            writer.Write((short)bits);
            writer.Write("data"u8.ToArray());
            writer.Write(frames * 2 * bytes);
            for (int i = 0; i < frames * 2; i++)
            {
                float value = i % 2 == 0 ? 0.5f : -0.5f;
                switch (bits)
                {
                    case 8:
                        // Samples of 8 bits are unsigned around 128, so 0.5 becomes 192 and -0.5
                        // becomes 64. The wider formats are signed.
                        writer.Write((byte)(128 + value * 128));
                        break;
                    case 16:
                        writer.Write((short)(value * 32768));
                        break;
                    default:
                        writer.Write(value);
                        break;
                }
            }

            var clip = AudioClip.FromWav("Beep", wav.ToArray());
            Assert.Equal(2, clip.channels);
            Assert.Equal(frames, clip.samples);
            Assert.Equal(8000, clip.frequency);
            Assert.Equal(frames / 8000f, clip.length);
            // The samples stay interleaved, so index 0 is left and index 1 is right in the first
            // frame.
            Assert.Equal(0.5f, clip.sampleData[0], 2);
            Assert.Equal(-0.5f, clip.sampleData[1], 2);
            // Four bytes cannot hold even the header, and this must surface as
            // InvalidDataException.
            Assert.Throws<InvalidDataException>(() => AudioClip.FromWav("Broken", new byte[] { 1, 2, 3, 4 }));
        }
    }
}
