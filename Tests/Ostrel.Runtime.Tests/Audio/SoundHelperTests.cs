/*
 * Checks the audio helpers inside a live TestWorld: a button click that starts a sound, a clip
 * picked from a list, and a pitch drawn from a span. Objects that need setting up stay inactive
 * while components are added and filled, so that activation finds them complete. Assertions then
 * follow either the activation itself or the next world.Step. Expected error logs are registered
 * before the action that raises them.
 */
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Audio;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Audio
{
    public class SoundHelperTests
    {
        private static AudioClip Clip(string name) => AudioClip.Create(name, 100, 1, 100, new float[100]);

        [Fact]
        public void AButtonPlaysItsSoundOnEveryClickAndSaysWhenItHasNone()
        {
            using var world = new TestWorld();
            var owner = new SceneObject("Play");
            owner.SetActive(false);
            var button = owner.AddComponent<Button>();
            var source = owner.AddComponent<AudioSource>();
            source.playOnAwake = false;
            source.clip = Clip("click");
            owner.AddComponent<ButtonAudio>();
            owner.SetActive(true);
            world.Step();

            button.onClick.Invoke();
            Assert.True(source.isPlaying);

            // This object stays active and gets no AudioSource, so Trigger has nothing to play and
            // must log an error that names the object.
            var silent = new SceneObject("Silent").AddComponent<ButtonAudio>();
            world.ExpectLog(LogLevel.Error, "The button audio on Silent has no audio source");
            silent.Trigger();
        }

        [Fact]
        public void ARandomClipIsChosenAtCreationAndASelfStartingSourceIsFlagged()
        {
            using var world = new TestWorld();
            var clips = new[] { Clip("a"), Clip("b"), Clip("c") };
            var owner = new SceneObject("Step");
            owner.SetActive(false);
            var source = owner.AddComponent<AudioSource>();
            var random = owner.AddComponent<RandomAudioClip>();
            random.audioSource = source;
            random.audioClips = clips;
            random.playOnStart = true;
            // playOnAwake is left at its default here, unlike in the button test, and that is what
            // draws this error on activation.
            world.ExpectLog(LogLevel.Error, "plays by itself when created");
            owner.SetActive(true);
            // The clip is checked before any Step, so the choice must be made during activation;
            // only playback may wait for the next frame.
            Assert.Contains(source.clip, clips);
            world.Step();
            Assert.True(source.isPlaying);
        }

        [Theory]
        [InlineData(1.2f, 1.2f)]
        [InlineData(1.1f, 0.9f)]
        public void APitchIsDrawnOnceFromItsSpan(float from, float to)
        {
            using var world = new TestWorld();
            var owner = new SceneObject("Buzz");
            owner.SetActive(false);
            var source = owner.AddComponent<AudioSource>();
            var pitch = owner.AddComponent<RandomPitch>();
            pitch.audioSource = source;
            pitch.pitchSpan = new Span(from, to);
            owner.SetActive(true);
            // The second case gives its span backwards, 1.1 to 0.9, so the bounds are sorted
            // before InRange sees them.
            Assert.InRange(source.pitch, System.Math.Min(from, to), System.Math.Max(from, to));
            if (from == to)
            {
                Assert.Equal(from, source.pitch);
            }
        }
    }
}
