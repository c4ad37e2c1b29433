/*
 * Measures the synthesized level sounds, so that a change to one is judged by figures and not by
 * ear. Each clip is checked for length, peak, quiet ends and its share of high frequencies, and
 * then all pairs are compared by a three-number signature. Further tests check that each bug kind
 * uses its own move clip and that building a sketch twice gives equal samples.
 */
using System;
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Audio.Level;
using Pellgrove.Game.Content.Units;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Physicals;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Xunit;
using Xunit.Abstractions;

namespace Pellgrove.Game.Runtime.Tests.Audio
{
    /// <summary>The level's sounds judged by their numbers: short, soft-edged, never harsh, and each its own.</summary>
    public sealed class LevelSoundsTests
    {
        private readonly ITestOutputHelper output;

        public LevelSoundsTests(ITestOutputHelper output) => this.output = output;

        [Fact]
        public void EverySoundIsShortStartsAndEndsInSilenceAndIsNeverHarsh()
        {
            var clips = LevelSounds.All().ToArray();
            foreach (var clip in clips)
            {
                var samples = Samples(clip);
                Assert.InRange(clip.length, 0.1f, 1.3f);
                // The peak is bounded on both sides: too low would be hard to hear, too high would
                // be loud.
                Assert.InRange(samples.Max(Math.Abs), 0.25f, 0.7f);
                Assert.True(Math.Abs(samples[0]) < 1e-3f && Math.Abs(samples[^1]) < 1e-3f, clip.name + " starts or ends with a click");

                var spectrum = new SoundSpectrum(samples, clip.frequency);
                // The upper limit is half the sample rate, the highest frequency the samples can
                // carry.
                double highs = spectrum.ShareDecibels(5000, clip.frequency / 2);
                output.WriteLine(clip.name + ": " + clip.length.ToString("F2") + " s, " + highs.ToString("F1") + " dB above 5 kHz");
                // -20 dB means that less than a hundredth of the energy lies above 5 kHz.
                Assert.True(highs < -20, clip.name + " is harsh: " + highs.ToString("F1") + " dB above 5 kHz");
            }

            // Each sound its own: no two alike in length, brightness and where their weight falls.
            var signatures = clips.Select(c => (c.name, Signature(Samples(c), c.frequency))).ToArray();
            for (int i = 0; i < signatures.Length; i++)
            {
                // Starting at `i + 1` compares each pair once and no clip with itself.
                for (int j = i + 1; j < signatures.Length; j++)
                {
                    var (a, sa) = signatures[i];
                    var (b, sb) = signatures[j];
                    // Two clips count as alike only if all three numbers are near, so a clear
                    // difference in one is enough.
                    bool alike = Near(sa.Length, sb.Length) && Near(sa.Crossings, sb.Crossings) && Near(sa.Centre, sb.Centre);
                    Assert.False(alike, a + " and " + b + " sound alike");
                }
            }
        }

        [Fact]
        public void EveryBugMovesWithItsKindsSound()
        {
            var holder = new SceneObject("Configuration");
            var cfg = holder.AddComponent<Cfg>();
            GameUnits.AddTo(cfg, holder);
            foreach (var code in Enum.GetValues<BugCode>())
            {
                var physical = cfg.unitMapper.GetGameBugTemplate(code)!.Prototype.GetComponent<ActorPhysical>()!;
                // `Same` compares references, so the prototype must hold the very clip object that
                // `LevelSounds` returns, not an equal copy.
                Assert.Same(LevelSounds.Move(code), physical.GetAudioClip(BugAudioClip.Move));
            }
        }

        [Fact]
        public void ASoundComesOutTheSameEveryTime()
        {
            // Each call builds a new sketch, so equal samples show that the hiss does not vary
            // from one build to the next.
            static float[] Make() => Samples(new SoundSketch("Rustle", 0.3f).Hiss(0f, 0.3f, 400f, 900f, 1f).Taps(0.05f, 3, 0.05f, 1000f, 1f).ToClip());
            Assert.Equal(Make(), Make());
            Assert.Throws<ArgumentOutOfRangeException>(() => new SoundSketch("Drone", 8f));
        }

        private static float[] Samples(AudioClip clip)
        {
            var samples = new float[clip.samples * clip.channels];
            clip.GetData(samples, 0);
            return samples;
        }

        /// <summary>
        /// Gives the length in seconds, the sign changes per sample, and the energy's centre as a
        /// fraction of the length. For samples 0, 1, -1, 0 there are three changes, as zero has a
        /// sign of its own, so 0.75; the centre is (1 + 2) / 2 / 4 = 0.375.
        /// </summary>
        private static (float Length, float Crossings, float Centre) Signature(float[] samples, int rate)
        {
            int crossings = 0;
            double weighted = 0;
            double energy = 0;
            for (int i = 1; i < samples.Length; i++)
            {
                crossings += Math.Sign(samples[i]) != Math.Sign(samples[i - 1]) ? 1 : 0;
                double e = samples[i] * (double)samples[i];
                weighted += e * i;
                energy += e;
            }

            return (samples.Length / (float)rate, crossings / (float)samples.Length, (float)(weighted / energy / samples.Length));
        }

        /// <summary>
        /// The margin is 8% of the larger value: 0.50 and 0.54 are near (0.04 against 0.0432), 0.50
        /// and 0.55 are not.
        /// </summary>
        private static bool Near(float a, float b) => MathF.Abs(a - b) <= 0.08f * MathF.Max(MathF.Abs(a), MathF.Abs(b));
    }
}
