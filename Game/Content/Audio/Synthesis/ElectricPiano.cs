using System;

namespace Pellgrove.Game.Content.Audio.Synthesis
{
    /// <summary>A soft electric piano: a sine carrier shaded by a sine of the same pitch whose brightness fades as the note rings.</summary>
    public sealed class ElectricPiano : Instrument
    {
        public float brightness = 1.4f;
        public Envelope envelope = new(0.004f, 1.2f, 0.12f, 0.35f);

        public override Envelope Shape => envelope;

        protected override void Voice(Span<float> samples, double step, int sampleRate)
        {
            float fade = Fading(0.45f, sampleRate);
            float index = brightness / (2f * MathF.PI);
            double phase = 0;
            for (int i = 0; i < samples.Length; i++)
            {
                samples[i] = Wave.Sine(phase + index * Wave.Sine(phase));
                index *= fade;
                phase += step;
            }
        }
    }
}
