/*
 * Sums one harmonic table read at three phases, counted in turns, whose slightly different speeds
 * and a slow loudness swell keep a held note moving.
 */
using System;

namespace Pellgrove.Game.Content.Audio.Synthesis
{
    /// <summary>A warm held chord tone: three slightly detuned voices with a few soft harmonics, swelling in and out slowly.</summary>
    public sealed class Pad : Instrument
    {
        private static readonly HarmonicTable Tone = new(1f, 0.3f, 0.12f, 0.05f);

        public Envelope envelope = new(0.9f, 3f, 0.8f, 0.7f);

        public override Envelope Shape => envelope;

        protected override void Voice(Span<float> samples, double step, int sampleRate)
        {
            // The staggered starting phases keep the three voices from all peaking together on the
            // first sample.
            double a = 0;
            double b = 0.31;
            double c = 0.67;
            double breathingStep = 0.23 / sampleRate;
            double breathing = 0;
            for (int i = 0; i < samples.Length; i++)
            {
                float sum = Tone.At(a) + Tone.At(b) + Tone.At(c);
                samples[i] = sum * (1f / 3f) * (1f + 0.08f * Wave.Sine(breathing));
                a += step;
                // With a 440 Hz note the side voices run near 441.5 and 438.5 Hz, each beating
                // against the middle one about 1.5 times a second.
                b += step * 1.0035;
                c += step * 0.9966;
                breathing += breathingStep;
            }
        }
    }
}
