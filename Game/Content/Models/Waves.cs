using System;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models
{
    /// <summary>Smooth looping curves for idle motion.</summary>
    public static class Waves
    {
        private const int KeysPerCycle = 8;

        /// <summary>
        /// rest + amplitude × sin(2π(cycles × t / length + phase)) from 0 to length; whole cycles,
        /// so the curve joins itself when the clip loops.
        /// </summary>
        public static AnimationCurve Sine(float length, float rest, float amplitude, int cycles = 1, float phase = 0f)
        {
            if (length <= 0f)
            {
                throw new ArgumentOutOfRangeException(nameof(length), length, "A wave needs a length");
            }

            if (cycles < 1)
            {
                throw new ArgumentOutOfRangeException(nameof(cycles), cycles, "A looping wave makes at least one whole cycle");
            }

            int count = cycles * KeysPerCycle;
            var keys = new Keyframe[count + 1];
            float omega = 2f * MathF.PI * cycles / length;
            for (int i = 0; i <= count; i++)
            {
                float t = length * i / count;
                float angle = omega * t + 2f * MathF.PI * phase;
                float slope = amplitude * omega * MathF.Cos(angle);
                keys[i] = new Keyframe(t, rest + amplitude * MathF.Sin(angle), slope, slope);
            }

            return new AnimationCurve(keys);
        }

        /// <summary>A one-shot curve through the values at evenly spaced times, easing in and out of each.</summary>
        public static AnimationCurve Through(float length, params float[] values)
        {
            ArgumentNullException.ThrowIfNull(values);
            if (values.Length < 2)
            {
                throw new ArgumentException("A curve needs at least two values", nameof(values));
            }

            var keys = new Keyframe[values.Length];
            for (int i = 0; i < values.Length; i++)
            {
                keys[i] = new Keyframe(length * i / (values.Length - 1), values[i], 0f, 0f);
            }

            return new AnimationCurve(keys);
        }
    }
}
