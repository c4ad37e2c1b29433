/*
 * Computes a short mono clip sample by sample: three sines are summed, shaped by a quick rise and
 * an exponential fade, and wrapped in an AudioClip.
 */
using System;
using Pellgrove.Engine;

namespace Pellgrove.Game.Desktop.Showcases
{
    /// <summary>The showcase's opening chime, made from code: two soft bell partials fading out.</summary>
    public static class ShowcaseTone
    {
        public static AudioClip Chime()
        {
            const int frequency = 44100;
            const float seconds = 0.9f;
            int frames = (int)(frequency * seconds);
            var data = new float[frames];
            for (int i = 0; i < frames; i++)
            {
                float t = i / (float)frequency;
                float attack = MathF.Min(1f, t / 0.008f);
                float decay = MathF.Exp(-t * 5f);
                float bell = MathF.Sin(2f * MathF.PI * 659.25f * t) + 0.45f * MathF.Sin(2f * MathF.PI * 987.77f * t) + 0.2f * MathF.Sin(2f * MathF.PI * 1318.5f * t);
                // The sines add up to at most 1 + 0.45 + 0.2 = 1.65, so 0.32 keeps each sample
                // within about 0.53 of zero.
                data[i] = 0.32f * attack * decay * bell;
            }

            return AudioClip.Create("Showcase chime", frames, 1, frequency, data);
        }
    }
}
