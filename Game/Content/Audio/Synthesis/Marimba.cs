/*
 * Sums three sines at full strength and lets the upper two fade quickly, leaving the fundamental;
 * Instrument.Play then applies the envelope, whose zero sustain lets even a held note die away.
 */
using System;

namespace Pellgrove.Game.Content.Audio.Synthesis
{
    /// <summary>A wooden bar struck softly: a warm tone with the short knock of its upper modes.</summary>
    public sealed class Marimba : Instrument
    {
        public Envelope envelope = new(0.002f, 0.45f, 0f, 0.12f);

        public override Envelope Shape => envelope;

        protected override void Voice(Span<float> samples, double step, int sampleRate)
        {
            float knockFade = Fading(0.025f, sampleRate);
            float clickFade = Fading(0.01f, sampleRate);
            float knock = 0.25f;
            float click = 0.08f;
            double phase = 0;
            for (int i = 0; i < samples.Length; i++)
            {
                // The ratios 3.93 and 9.8 are not whole, so wrapping phase each turn would make
                // these sines jump.
                samples[i] = Wave.Sine(phase) + knock * Wave.Sine(phase * 3.93) + click * Wave.Sine(phase * 9.8);
                knock *= knockFade;
                click *= clickFade;
                phase += step;
            }
        }
    }
}
