/*
 * Holds a closed interval of integers that can widen to take in new values.
 */
using System;

namespace Pellgrove.Ostrel.Runtime.Data.Core.Spans
{
    [Serializable]
    public class IntRange
    {
        public int min;
        public int max;

        public IntRange()
        {
        }

        public IntRange(int min, int max)
        {
            this.min = min;
            this.max = max;
        }

        /// <summary>
        /// Moves an end just when the value lies outside: 2..5 with 9 becomes 2..9.
        /// </summary>
        public void ExpandToFit(int value)
        {
            min = Math.Min(min, value);
            max = Math.Max(max, value);
        }

        public bool Contains(int value) => min <= value && value <= max;
    }
}
