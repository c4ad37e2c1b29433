using System;

namespace Pellgrove.Game.Content.Audio.Synthesis
{
    /// <summary>A plucked metal tine: a pure tone with a short bright ring above it that dies away first.</summary>
    public sealed class Kalimba : Instrument
    {
        private static readonly HarmonicTable Body = new(1f, 0.08f);

        public Envelope envelope = new(0.002f, 0.8f, 0f, 0.25f);

        public override Envelope Shape => envelope;

        protected override void Voice(Span<float> samples, double step, int sampleRate)
        {
            float fade = Fading(0.05f, sampleRate);
            float ring = 0.22f;
            double phase = 0;
            for (int i = 0; i < samples.Length; i++)
            {
                samples[i] = Body.At(phase) + ring * Wave.Sine(phase * 5.43);
                ring *= fade;
                phase += step;
            }
        }
    }
}
