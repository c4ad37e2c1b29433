using System;
using System.Collections.Generic;

namespace Pellgrove.Ostrel.Runtime.Data.Randomization
{
    public static class RandomWeighted
    {
        /// <summary>An index drawn with probability proportional to its weight; a weight of 0 or less is never drawn.</summary>
        public static int PickIndex(IReadOnlyList<int> weights)
        {
            long sum = 0;
            foreach (int weight in weights)
            {
                // Negative weights would let a draw land on them or fall off the end.
                if (weight > 0)
                {
                    sum += weight;
                }
            }

            if (sum <= 0)
            {
                throw new ArgumentException("Sum of weights cannot be zero");
            }

            if (sum > int.MaxValue)
            {
                throw new ArgumentException("Sum of weights is too large");
            }

            int r = sum == 1 ? 1 : RandomInt.InclusiveMax(1, (int)sum);
            for (int i = 0; i < weights.Count; i++)
            {
                if (weights[i] <= 0)
                {
                    continue;
                }

                r -= weights[i];
                if (r <= 0)
                {
                    return i;
                }
            }

            throw new InvalidOperationException("Unreachable: the draw lies within the sum of weights");
        }
    }
}
