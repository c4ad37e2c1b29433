using System;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Audio.Synthesis;

namespace Pellgrove.Game.Content.Audio.Interface
{
    /// <summary>The sound of the journey's end, made from code.</summary>
    public static class CelebrationSounds
    {
        public const int SampleRate = 44100;

        /// <summary>
        /// About two seconds: a rising arpeggio of bell tones (C, E, G, high C), each ringing on under the next, with the
        /// last one held and shimmering on its fifth.
        /// </summary>
        public static AudioClip Fanfare()
        {
            const float seconds = 2.1f;
            double[] notes = { 523.25, 659.25, 783.99, 1046.5 };
            const float step = 0.16f;
            int frames = (int)(seconds * SampleRate);
            var samples = new float[frames];
            var phases = new double[notes.Length * 2];
            for (int i = 0; i < frames; i++)
            {
                float t = i / (float)SampleRate;
                float value = 0f;
                for (int n = 0; n < notes.Length; n++)
                {
                    float local = t - n * step;
                    if (local < 0f)
                    {
                        continue;
                    }

                    bool last = n == notes.Length - 1;
                    phases[2 * n] += notes[n] / SampleRate;
                    phases[(2 * n) + 1] += notes[n] * (last ? 1.5 : 2.0) / SampleRate;
                    float ring = MathF.Min(1f, local / 0.004f) * MathF.Exp(-local / (last ? 0.7f : 0.35f));
                    float shimmer = last ? 0.5f + 0.5f * MathF.Sin(2f * MathF.PI * 5f * local) : 1f;
                    value += ring * (0.2f * Wave.Sine(phases[2 * n]) + 0.07f * shimmer * Wave.Sine(phases[(2 * n) + 1]));
                }

                float end = MathF.Min(1f, (seconds - t) / 0.08f);
                samples[i] = end * value;
            }

            return AudioClip.Create("Fanfare", frames, 1, SampleRate, samples);
        }
    }
}
