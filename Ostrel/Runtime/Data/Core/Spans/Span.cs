/*
 * Describes a directed stretch between two floats. Interpolate, Delta and GetProgress keep the
 * direction from from to to, whereas Clamp and Randomize go through Min and Max so that a
 * descending span works as well.
 */
using System;
using System.Globalization;
using Pellgrove.Ostrel.Runtime.Data.Calculations;
using Pellgrove.Ostrel.Runtime.Data.Randomization;

namespace Pellgrove.Ostrel.Runtime.Data.Core.Spans
{
    /// <summary>A from-value and a to-value; <c>from</c> may exceed <c>to</c>.</summary>
    [Serializable]
    public class Span
    {
        public float from;
        public float to;

        public Span()
        {
        }

        public Span(float from, float to)
        {
            this.from = from;
            this.to = to;
        }

        public static Span Symmetric(float positiveValue) => new(-positiveValue, positiveValue);

        public static Span Flat(float value) => new(value, value);

        public float Delta() => to - from;

        public float ForBool(bool boolValue) => boolValue ? to : from;

        /// <summary>
        /// Progress is not clamped: 2 to 6 at 1.5 gives 8.
        /// </summary>
        public float Interpolate(float progress) => from + (to - from) * progress;

        /// <summary>
        /// Spreads count points evenly with both ends included: for 0 to 10 and count 5, index 1
        /// gives 2.5.
        /// </summary>
        public float InterpolateDiscrete(int index, int count)
        {
            // A single point has no spacing, and count 1 would divide by zero below.
            if (count < 2)
            {
                return from;
            }

            // The cast must come before the division, or integer division would drop the fraction.
            return from + (float)index / (count - 1) * (to - from);
        }

        public float GetProgress(float value) => Maths.GetProgressWithinSpan(value, from, to);

        /// <summary>A uniform value between the ends; a flat span gives <c>from</c> without a draw.</summary>
        public float Randomize() => from == to ? from : RandomFloat.Range(Min(), Max());

        public float Min() => Math.Min(from, to);

        public float Max() => Math.Max(from, to);

        public float Clamp(float value)
        {
            float min = Min();
            if (value < min)
            {
                return min;
            }

            float max = Max();
            return value > max ? max : value;
        }

        public Span Multiply(float factor) => new(from * factor, to * factor);

        /// <summary>
        /// Multiplies end by end, so 1 to 2 times 3 to 4 gives 3 to 8.
        /// </summary>
        public Span Multiply(Span other) => new(from * other.from, to * other.to);

        public override string ToString() =>
            string.Format(CultureInfo.InvariantCulture, "span({0} - {1})", from, to);
    }
}
