using System;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Audio.Synthesis;

namespace Pellgrove.Game.Content.Audio.Interface
{
    /// <summary>The menus' own sounds, made from code: a button's soft wooden tock and the airy swish of a screen change.</summary>
    public static class InterfaceSounds
    {
        public const int SampleRate = 44100;

        /// <summary>About 90 ms: a pitch that drops quickly from a light tap into a short hollow body, with a tick of noise on top.</summary>
        public static AudioClip ButtonClick()
        {
            const float seconds = 0.09f;
            int frames = (int)(seconds * SampleRate);
            var samples = new float[frames];
            var noise = new Noise(0xC11Cu);
            double tap = 0;
            double body = 0;
            for (int i = 0; i < frames; i++)
            {
                float t = i / (float)SampleRate;
                double tapPitch = 900.0 + 600.0 * Math.Exp(-t / 0.008f);
                tap += tapPitch / SampleRate;
                body += 420.0 / SampleRate;
                float attack = MathF.Min(1f, t / 0.0015f);
                float end = MathF.Min(1f, (seconds - t) / 0.01f);
                float value = 0.55f * MathF.Exp(-t / 0.012f) * Wave.Sine(tap)
                    + 0.35f * MathF.Exp(-t / 0.03f) * Wave.Sine(body)
                    + 0.12f * MathF.Exp(-t / 0.002f) * noise.Next();
                samples[i] = 0.8f * attack * end * value;
            }

            return AudioClip.Create("Button click", frames, 1, SampleRate, samples);
        }

        /// <summary>About half a second: breath-like noise through a band that sweeps upwards, and two soft tines a fifth apart as it settles.</summary>
        public static AudioClip Transition()
        {
            const float seconds = 0.55f;
            int frames = (int)(seconds * SampleRate);
            var samples = new float[frames];
            var noise = new Noise(0x5A1Eu);
            float low = 0f;
            float band = 0f;
            double first = 0;
            double second = 0;
            for (int i = 0; i < frames; i++)
            {
                float t = i / (float)SampleRate;
                float progress = t / seconds;

                // A state-variable band-pass whose centre rises from 350 Hz to 2.4 kHz.
                float centre = 350f * MathF.Pow(2400f / 350f, MathF.Min(1f, progress * 1.4f));
                float f = 2f * MathF.Sin(MathF.PI * centre / SampleRate);
                float high = noise.Next() - low - 0.7f * band;
                band += f * high;
                low += f * band;
                float swell = MathF.Sin(MathF.PI * MathF.Min(1f, progress * 1.15f));
                float whoosh = 0.5f * band * swell * swell;

                float chimeTime = t - 0.2f;
                float chime = 0f;
                if (chimeTime > 0f)
                {
                    first += 1046.5 / SampleRate;
                    second += 1568.0 / SampleRate;
                    float ring = MathF.Min(1f, chimeTime / 0.003f) * MathF.Exp(-chimeTime / 0.12f);
                    chime = ring * (0.16f * Wave.Sine(first) + 0.1f * Wave.Sine(second));
                }

                float end = MathF.Min(1f, (seconds - t) / 0.04f);
                samples[i] = end * (whoosh + chime);
            }

            return AudioClip.Create("Screen transition", frames, 1, SampleRate, samples);
        }
    }
}
