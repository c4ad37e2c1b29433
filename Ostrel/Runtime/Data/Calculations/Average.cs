/*
 * Keeps a mean as a running sum and a count, so no submitted value is stored. Values arrive
 * through the array constructor or Submit, and Get divides on demand.
 */
using System;

namespace Pellgrove.Ostrel.Runtime.Data.Calculations
{
    /// <summary>A running mean.</summary>
    public class Average
    {
        public const string NotPopulatedMessage = "Cannot call Get on Average that isn't populated - call Populated first";

        private float sum;
        private int count;

        public Average()
        {
        }

        /// <summary>
        /// An empty array leaves the count at 0, so Get still throws until a value is submitted.
        /// </summary>
        public Average(float[] values)
        {
            for (int i = 0; i < values.Length; i++)
            {
                sum += values[i];
            }

            count = values.Length;
        }

        public void Submit(float value)
        {
            sum += value;
            count++;
        }

        public bool Populated() => count > 0;

        public float Get()
        {
            if (count == 0)
            {
                throw new InvalidOperationException(NotPopulatedMessage);
            }

            return sum / count;
        }
    }
}
