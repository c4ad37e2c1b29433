/*
 * Fills a note's buffer with a steady three-harmonic wave read from one shared table;
 * Instrument.Play then shapes it with the envelope and mixes it.
 */
using System;

namespace Pellgrove.Game.Content.Audio.Synthesis
{
    /// <summary>A round, soft bass: mostly fundamental, a touch of the octave.</summary>
    public sealed class Bass : Instrument
    {
        private static readonly HarmonicTable Tone = new(1f, 0.28f, 0.06f);

        public Envelope envelope = new(0.012f, 0.7f, 0.55f, 0.12f);

        public override Envelope Shape => envelope;

        protected override void Voice(Span<float> samples, double step, int sampleRate)
        {
            double phase = 0;
            for (int i = 0; i < samples.Length; i++)
            {
                // At drops whole turns, so the phase can grow unwrapped.
                samples[i] = Tone.At(phase);
                phase += step;
            }
        }
    }
}
