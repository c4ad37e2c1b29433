using System;

namespace Pellgrove.Game.Content.Audio.Synthesis
{
    /// <summary>A muffled low thump, felt more than heard; its pitch falls from the note given to a third of it.</summary>
    public sealed class SoftKick : Instrument
    {
        public Envelope envelope = new(0.003f, 0.09f, 0f, 0.05f);

        public override Envelope Shape => envelope;

        protected override void Voice(Span<float> samples, double step, int sampleRate)
        {
            float fall = Fading(0.04f, sampleRate);
            float sweep = 1f;
            double phase = 0;
            for (int i = 0; i < samples.Length; i++)
            {
                samples[i] = Wave.Sine(phase);
                phase += step * (0.35 + 0.65 * sweep);
                sweep *= fall;
            }
        }
    }
}
