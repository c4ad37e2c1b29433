using System;

namespace Pellgrove.Game.Content.Audio.Synthesis
{
    /// <summary>A soft seed shaker: a brief hiss with its lows taken out. The pitch given sets nothing; the velocity sets how hard.</summary>
    public sealed class Shaker : Instrument
    {
        private uint seed = 0xC0FFEEu;

        public Envelope envelope = new(0.006f, 0.03f, 0f, 0.02f);

        public override Envelope Shape => envelope;

        protected override void Voice(Span<float> samples, double step, int sampleRate)
        {
            var noise = new Noise(seed++);
            float low = 0f;
            float smooth = 0f;
            for (int i = 0; i < samples.Length; i++)
            {
                float white = noise.Next();
                low += 0.12f * (white - low);
                smooth += 0.55f * (white - low - smooth);
                samples[i] = smooth;
            }
        }
    }
}
