/*
 * Holds two integer ends in either order, with progress, containment and random choice between
 * them.
 */
using System;
using Pellgrove.Ostrel.Runtime.Data.Calculations;
using Pellgrove.Ostrel.Runtime.Data.Randomization;

namespace Pellgrove.Ostrel.Runtime.Data.Core.Spans
{
    [Serializable]
    public class IntSpan
    {
        public int from;
        public int to;

        public IntSpan()
        {
        }

        public IntSpan(int from, int to)
        {
            this.from = from;
            this.to = to;
        }

        public float GetProgress(int value) => Maths.GetProgressWithinSpan(value, from, to);

        /// <summary>
        /// Sorting the ends first lets a descending span work: 5 to 2 contains 3, and both ends
        /// count as inside.
        /// </summary>
        public bool Contains(int value) => Math.Min(from, to) <= value && value <= Math.Max(from, to);

        /// <summary>A uniform integer from <c>from</c> up to and including <c>to</c>.</summary>
        public int RandomizeInclusive() => from == to ? from : RandomInt.InclusiveMax(from, to);
    }
}
