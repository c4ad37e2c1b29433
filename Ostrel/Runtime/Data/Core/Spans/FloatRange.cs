/*
 * Holds a closed interval of floats, which ExpandToFit widens and the other methods measure or
 * test.
 */
using System;
using Pellgrove.Ostrel.Runtime.Data.Calculations;

namespace Pellgrove.Ostrel.Runtime.Data.Core.Spans
{
    /// <summary>A minimum and a maximum (meant to satisfy min ≤ max) that can grow to fit values.</summary>
    [Serializable]
    public class FloatRange
    {
        public float min;
        public float max;

        public FloatRange()
        {
        }

        /// <summary>
        /// Starting from the first value keeps 0 out of the range: expanding a new 5..5 by 8 gives
        /// 5..8, while the empty constructor's 0..0 would give 0..8.
        /// </summary>
        public FloatRange(float minAndMax)
        {
            min = minAndMax;
            max = minAndMax;
        }

        public FloatRange(float min, float max)
        {
            this.min = min;
            this.max = max;
        }

        public void ExpandToFit(float value)
        {
            min = Math.Min(min, value);
            max = Math.Max(max, value);
        }

        /// <summary>
        /// Both ends count as inside; NaN does not.
        /// </summary>
        public bool Contains(float value) => min <= value && value <= max;

        public float Middle() => (min + max) * 0.5f;

        public float Spread() => max - min;

        public float GetProgress(float value) => Maths.GetProgressWithinSpan(value, min, max);
    }
}
