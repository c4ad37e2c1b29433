using System;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Audio.Synthesis;

namespace Pellgrove.Game.Content.Audio.Level
{
    /// <summary>
    /// One short sound of a level, drawn up layer by layer: gliding tones, bands of noise and quick
    /// taps, each with its own soft attack and decay. <see cref="ToClip"/> smooths the top end,
    /// brings the peak to the sound's loudness and ends it on silence, so no sound clicks or stings.
    /// </summary>
    public sealed class SoundSketch
    {
        public const int SampleRate = 44100;

        // Above this a gentle low-pass takes the edge off everything.
        private const float SmoothingHz = 5000f;
        private const float EdgeFade = 0.004f;

        // The ticks of light feet stay below this, where noise starts to hiss.
        private const float TickCeiling = 2800f;

        private readonly string name;
        private readonly float[] samples;
        private readonly float loudness;
        private uint seed;

        /// <param name="loudness">The peak the finished sound reaches, 0..1; level sounds stay well below full scale.</param>
        public SoundSketch(string name, float seconds, float loudness = 0.6f)
        {
            if (seconds <= 0f || seconds > 3f)
            {
                throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A level sound lasts a moment");
            }

            this.name = name;
            this.loudness = Math.Clamp(loudness, 0.05f, 0.9f);
            samples = new float[(int)(seconds * SampleRate)];
            // The noise is seeded from the name, so a sound is the same at every start.
            seed = 2166136261u;
            foreach (char c in name)
            {
                seed = (seed ^ c) * 16777619u;
            }
        }

        /// <summary>A tone from <paramref name="at"/> for <paramref name="length"/> seconds, its pitch gliding from one frequency to another.</summary>
        public SoundSketch Tone(float at, float length, float fromHz, float toHz, float level, Timbre timbre = Timbre.Pure, float vibratoHz = 0f, float vibratoDepth = 0f)
        {
            double phase = 0;
            double wobble = 0;
            Layer(at, length, (t, progress) =>
            {
                float hz = fromHz * MathF.Pow(toHz / fromHz, progress);
                hz *= 1f + vibratoDepth * Wave.Sine(wobble);
                wobble += vibratoHz / SampleRate;
                phase += hz / SampleRate;
                return level * Voice(timbre, phase);
            });
            return this;
        }

        /// <summary>Noise through a band whose centre sweeps from one frequency to another: breaths, scrapes, whooshes.</summary>
        public SoundSketch Hiss(float at, float length, float fromHz, float toHz, float level, float flutterHz = 0f)
        {
            var noise = new Noise(NextSeed());
            float low = 0f;
            float band = 0f;
            double flutter = 0;
            Layer(at, length, (t, progress) =>
            {
                float centre = fromHz * MathF.Pow(toHz / fromHz, progress);
                float f = 2f * MathF.Sin(MathF.PI * MathF.Min(centre, SampleRate / 6f) / SampleRate);
                float high = noise.Next() - low - 0.6f * band;
                band += f * high;
                low += f * band;
                float gate = 1f;
                if (flutterHz > 0f)
                {
                    gate = 0.5f + 0.5f * Wave.Sine(flutter);
                    flutter += flutterHz / SampleRate;
                }

                return level * 1.6f * band * gate;
            });
            return this;
        }

        /// <summary>Quick taps, as of little feet: each a tick of filtered noise over a short knock at <paramref name="pitchHz"/>.</summary>
        public SoundSketch Taps(float at, int count, float spacing, float pitchHz, float level)
        {
            for (int i = 0; i < count; i++)
            {
                // Every other step a little softer and lower, as feet alternate.
                float accent = i % 2 == 0 ? 1f : 0.8f;
                float start = at + i * spacing;
                Tone(start, 0.045f, pitchHz * 1.3f * accent, pitchHz * accent, level * 0.7f * accent, Timbre.Round);
                Hiss(start, 0.02f, MathF.Min(pitchHz * 2f, TickCeiling), MathF.Min(pitchHz * 1.5f, TickCeiling), level * 0.5f * accent);
            }

            return this;
        }

        public AudioClip ToClip()
        {
            Smooth();
            float peak = 0f;
            foreach (float value in samples)
            {
                peak = MathF.Max(peak, MathF.Abs(value));
            }

            float gain = peak > 1e-6f ? loudness / peak : 0f;
            int fade = (int)(EdgeFade * SampleRate);
            for (int i = 0; i < samples.Length; i++)
            {
                float edge = MathF.Min(1f, MathF.Min(i, samples.Length - 1 - i) / (float)fade);
                samples[i] *= gain * edge;
            }

            return AudioClip.Create(name, samples.Length, 1, SampleRate, samples);
        }

        // A layer rises over a few milliseconds, decays, and is pulled to nothing by its end.
        private void Layer(float at, float length, Func<float, float, float> voice)
        {
            int start = Math.Max(0, (int)(at * SampleRate));
            int frames = Math.Min(samples.Length - start, (int)(length * SampleRate));
            if (frames <= 0)
            {
                return;
            }

            float attack = MathF.Min(0.006f, length * 0.25f);
            float decay = length * 0.45f;
            for (int i = 0; i < frames; i++)
            {
                float t = i / (float)SampleRate;
                float progress = i / (float)frames;
                float rise = MathF.Min(1f, t / attack);
                float fall = MathF.Exp(-t / decay);
                float tail = MathF.Min(1f, (1f - progress) / 0.15f);
                samples[start + i] += rise * rise * fall * tail * voice(t, progress);
            }
        }

        private static float Voice(Timbre timbre, double phase) => timbre switch
        {
            Timbre.Pure => Wave.Sine(phase),
            Timbre.Round => Wave.Sine(phase) + 0.3f * Wave.Sine(phase * 2.0) + 0.1f * Wave.Sine(phase * 3.0),
            Timbre.Buzz => Wave.Sine(phase) + 0.5f * Wave.Sine(phase * 2.0) + 0.33f * Wave.Sine(phase * 3.0) + 0.2f * Wave.Sine(phase * 4.0) + 0.12f * Wave.Sine(phase * 5.0),
            _ => throw new Ostrel.Runtime.Events.Exceptions.UnrecognizedValueException(timbre),
        };

        private void Smooth()
        {
            float a = 1f - MathF.Exp(-2f * MathF.PI * SmoothingHz / SampleRate);
            float first = 0f;
            float second = 0f;
            for (int i = 0; i < samples.Length; i++)
            {
                first += a * (samples[i] - first);
                second += a * (first - second);
                samples[i] = second;
            }
        }

        private uint NextSeed()
        {
            seed = seed * 1664525u + 1013904223u;
            return seed;
        }
    }
}
