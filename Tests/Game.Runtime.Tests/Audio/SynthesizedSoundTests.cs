/*
 * Renders the game's synthesized music and interface sounds and checks them by measurement, then
 * checks the note parser the tunes are written with. The music test composes a score, renders it
 * to a stereo buffer, gathers level, offset and step size in one pass over the samples, and then
 * judges loudness over time, timbre and key from a mono mix of the same buffer. The interface
 * sounds are read back from finished clips instead. The pitch and phrase tests need no audio at
 * all, so when they fail together with the music test they are the ones to look at first.
 */
using System;
using System.Diagnostics;
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Audio.Interface;
using Pellgrove.Game.Content.Audio.Music;
using Pellgrove.Game.Content.Audio.Synthesis;
using Xunit;
using Xunit.Abstractions;

namespace Pellgrove.Game.Runtime.Tests.Audio
{
    /// <summary>
    /// The synthesized sounds judged by their numbers, since a test cannot listen: loud enough but never clipping,
    /// steady, seamless where they loop, soft in timbre, and in key.
    /// </summary>
    public sealed class SynthesizedSoundTests
    {
        // Enough for the timbre and pitch checks, and quick to make in a debug build.
        private const int SampleRate = 16000;

        private readonly ITestOutputHelper output;

        public SynthesizedSoundTests(ITestOutputHelper output) => this.output = output;

        /// <summary>
        /// Each row names a piece and the seven pitch classes it may use. Spelling is with sharps
        /// only, to match the names array in the test, so the B flat of F major is written A#.
        /// </summary>
        public static TheoryData<string, string> Musics => new()
        {
            // The pitch classes of each key: F major and G major.
            { "menu", "C D E F G A A#" },
            { "play", "C D E F# G A B" },
        };

        [Theory]
        [MemberData(nameof(Musics))]
        public void EachMusicIsASeamlessSteadySoftLoopInItsKey(string which, string scale)
        {
            var watch = Stopwatch.StartNew();
            var score = which == "menu" ? MenuMusic.Compose() : PlayMusic.Compose();
            var buffer = score.RenderBuffer(SampleRate, 0.85f);
            output.WriteLine(which + " music made in " + watch.ElapsedMilliseconds + " ms");

            // The buffer must hold exactly the score's beats, with no tail added, or the loop
            // would drift from the beat on each repeat. A length of 30 to 60 seconds means 480,000
            // to 960,000 frames at this rate.
            int expectedFrames = (int)Math.Round(score.beats * score.SecondsPerBeat * SampleRate);
            Assert.Equal(expectedFrames, buffer.frames);
            Assert.InRange(score.beats * score.SecondsPerBeat, 30, 60);
            Assert.True(score.NoteCount > 150, "Too few notes for a tune with harmony: " + score.NoteCount);

            var mono = new float[buffer.frames];
            double energy = 0;
            double offset = 0;
            double steps = 0;
            for (int i = 0; i < mono.Length; i++)
            {
                // A NaN or an infinity would spoil all the sums below, so it is caught first,
                // together with the index where it occurs.
                Assert.True(float.IsFinite(buffer.left[i]) && float.IsFinite(buffer.right[i]), "A sample is not a number at " + i);
                mono[i] = 0.5f * (buffer.left[i] + buffer.right[i]);
                energy += buffer.left[i] * buffer.left[i] + buffer.right[i] * buffer.right[i];
                offset += mono[i];
                if (i > 0)
                {
                    steps += Math.Abs(buffer.left[i] - buffer.left[i - 1]);
                }
            }

            // The energy adds up both channels, hence the division by twice the frame count. It is
            // a mean of squares, so the factor is 10 and not 20; the allowed -24 to -10 dB is an
            // RMS of about 0.06 to 0.32.
            double rmsDecibels = 10 * Math.Log10(energy / (2.0 * mono.Length));
            Assert.Equal(0.85f, buffer.Peak(), 3);
            Assert.InRange(rmsDecibels, -24, -10);
            Assert.InRange(offset / mono.Length, -1e-3, 1e-3);

            // Seamless: the jump from the last sample to the first is no bigger than the steps inside the loop.
            double typicalStep = steps / mono.Length;
            // The bound is relative to the average step of the left channel, so it holds for loud
            // and quiet music alike.
            Assert.True(Math.Abs(buffer.left[0] - buffer.left[^1]) < 4 * typicalStep, "The loop clicks where it starts again");

            // Steady: no stretch of two seconds drops out or jumps out against the rest.
            int window = 2 * SampleRate;
            // Division drops an incomplete window at the end, so a 45 second piece gives 22
            // windows of two seconds.
            var loudness = Enumerable.Range(0, mono.Length / window)
                .Select(w => 10 * Math.Log10(mono.Skip(w * window).Take(window).Average(s => (double)s * s)))
                .ToArray();
            // With an even number of windows this takes the upper of the two middle values: of 30
            // sorted values, the one at index 15.
            double median = loudness.OrderBy(l => l).ElementAt(loudness.Length / 2);
            Assert.All(loudness, l => Assert.InRange(l, median - 6, median + 6));

            var spectrum = new SoundSpectrum(mono, SampleRate);
            double lows = spectrum.ShareDecibels(20, 80);
            double highs = spectrum.ShareDecibels(4000, SampleRate / 2);
            double middle = spectrum.ShareDecibels(250, 2000);
            output.WriteLine("rms " + rmsDecibels.ToString("F1") + " dB, lows " + lows.ToString("F1") + ", middle " + middle.ToString("F1") + ", highs " + highs.ToString("F1"));
            Assert.True(highs < -25, "Too bright for a soft timbre: " + highs.ToString("F1") + " dB above 4 kHz");
            Assert.True(lows < -6, "Too much rumble: " + lows.ToString("F1") + " dB below 80 Hz");
            Assert.True(middle > -8, "The tune and its chords are buried: " + middle.ToString("F1") + " dB between 250 Hz and 2 kHz");

            string[] names = { "C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B" };
            var inKey = scale.Split(' ');
            var classes = spectrum.PitchClasses();
            for (int i = 0; i < 12; i++)
            {
                // Notes outside the key must stay below 0.1 rather than at zero, since overtones
                // and spectral leakage put some energy there too.
                if (!inKey.Contains(names[i]))
                {
                    Assert.True(classes[i] < 0.1, names[i] + " is out of key yet sounds at " + classes[i].ToString("F2"));
                }
            }

            // Six of the seven notes must be clearly present, which leaves room for one that the
            // piece hardly touches.
            Assert.True(inKey.Count(n => classes[Array.IndexOf(names, n)] > 0.15) >= 6, "The tune and chords use too few notes of the key");
        }

        [Fact]
        public void TheInterfaceSoundsAreShortAndStartAndEndInSilence()
        {
            foreach (var (clip, longest) in new[] { (InterfaceSounds.ButtonClick(), 0.15f), (InterfaceSounds.Transition(), 1f) })
            {
                // The sample count of a clip is per channel, so the array needs that many times
                // the channels to hold the interleaved data.
                var samples = new float[clip.samples * clip.channels];
                clip.GetData(samples, 0);
                float peak = samples.Max(Math.Abs);
                Assert.InRange(clip.length, 0.03f, longest);
                Assert.InRange(peak, 0.2f, 0.95f);
                Assert.True(Math.Abs(samples[0]) < 0.02f && Math.Abs(samples[^1]) < 0.02f, clip.name + " starts or ends with a click");
            }
        }

        [Theory]
        [InlineData("C4", 60)]
        [InlineData("A4", 69)]
        [InlineData("F#3", 54)]
        [InlineData("Bb1", 34)]
        public void PitchesAreReadTheWayMusiciansWriteThem(string pitch, int midi)
        {
            Assert.Equal(midi, Phrase.Midi(pitch));
            Assert.Equal(440.0, Wave.Frequency(69), 6);
        }

        [Fact]
        public void APhraseLaysItsNotesOutOnTheBeatsAndRefusesAMissingLength()
        {
            // Traced from beat 4: C4 lasts 1, the rest moves on by 0.5 without a note, E4 and G4
            // share beat 5.5 for 1.5, and A4 falls on 7. The bar line takes no time, so the length
            // is 1 + 0.5 + 1.5 + 1 = 4.
            var notes = Phrase.Parse("C4:1 -:0.5 E4+G4:1.5 | A4:1", startBeat: 4, legato: 1);
            Assert.Equal(new[] { 4.0, 5.5, 5.5, 7.0 }, notes.Select(n => n.beat));
            Assert.Equal(new[] { 60.0, 64, 67, 69 }, notes.Select(n => n.midi));
            Assert.Equal(4.0, Phrase.Length("C4:1 -:0.5 E4+G4:1.5 | A4:1"));
            Assert.Throws<FormatException>(() => Phrase.Parse("C4"));
        }
    }
}
