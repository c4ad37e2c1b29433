/*
 * Draws indices without replacement from a shuffled array and refills it when a cycle ends. The
 * step number n is ignored; the state lies in the array and the remaining count.
 */
using System;
using Pellgrove.Ostrel.Runtime.Data.Randomization;

namespace Pellgrove.Ostrel.Runtime.Data.Core.Sequences
{
    /// <summary>Cycles in which every index comes once in random order; a cycle never opens with the previous one's last index.</summary>
    public class RandomExhaustiveSeries : Series
    {
        /// <summary>
        /// Slots below indicesRemaining hold the indices still to be drawn in this cycle.
        /// </summary>
        private int[]? indices;
        private int indicesRemaining;
        private int previousOutput = -1;

        protected override int ForN(int count, int n)
        {
            int bound;
            if (indices is null)
            {
                indices = new int[count];
                Reset(count);
                bound = count;
            }
            else
            {
                if (count != indices.Length)
                {
                    throw new ArgumentException("RandomExhaustiveSeries invoked with a count that differs from the array size");
                }

                bound = indicesRemaining;
                // A refilled array has index i in slot i, so the previous output is found directly
                // and parked in the last slot, outside the draw. With count 4 and previous 1, 0 1
                // 2 3 becomes 0 3 2 1.
                if (indicesRemaining == count && previousOutput >= 0)
                {
                    (indices[previousOutput], indices[count - 1]) = (indices[count - 1], indices[previousOutput]);
                    bound = count - 1;
                }
            }

            int k = RandomInt.ExclusiveMax(bound);
            int result = indices[k];
            (indices[k], indices[indicesRemaining - 1]) = (indices[indicesRemaining - 1], indices[k]);
            // The swap moved the drawn index into the slot dropped here, and brought a parked
            // index back into the pool.
            indicesRemaining--;
            if (indicesRemaining == 0)
            {
                Reset(count);
            }

            previousOutput = result;
            return result;
        }

        private void Reset(int count)
        {
            for (int i = 0; i < count; i++)
            {
                indices![i] = i;
            }

            indicesRemaining = count;
        }
    }
}
