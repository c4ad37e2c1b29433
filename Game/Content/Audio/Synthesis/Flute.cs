using System;

namespace Pellgrove.Game.Content.Audio.Synthesis
{
    /// <summary>A breathy wooden flute: a nearly pure tone with a little breath, and a vibrato that comes in as the note is held.</summary>
    public sealed class Flute : Instrument
    {
        private static readonly HarmonicTable Tone = new(1f, 0.18f, 0.05f);

        public Envelope envelope = new(0.07f, 0.6f, 0.8f, 0.16f);

        public override Envelope Shape => envelope;

        protected override void Voice(Span<float> samples, double step, int sampleRate)
        {
            var noise = new Noise(0x5EEDu);
            float breath = 0f;
            double phase = 0;
            double wobble = 0;
            double wobbleStep = 5.2 / sampleRate;
            int vibratoFrom = (int)(0.25f * sampleRate);
            float vibratoGrowth = 1f / (0.4f * sampleRate);
            for (int i = 0; i < samples.Length; i++)
            {
                float depth = 0.004f * Math.Clamp((i - vibratoFrom) * vibratoGrowth, 0f, 1f);
                breath += 0.08f * (noise.Next() - breath);
                samples[i] = Tone.At(phase) + 0.35f * breath;
                phase += step * (1f + depth * Wave.Sine(wobble));
                wobble += wobbleStep;
            }
        }
    }
}
