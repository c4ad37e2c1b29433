/*
 * Collects values in a fixed-size array and sorts a copy of them when the median is asked for. The
 * capacity mode decides whether a full array ignores new values or overwrites the oldest. Get
 * throws while nothing has been submitted, so callers check Populated first.
 */
using System;
using System.Globalization;

namespace Pellgrove.Ostrel.Runtime.Data.Calculations
{
    /// <summary>The median of up to a fixed number of values; when full it keeps either the first or the latest ones.</summary>
    public class Median
    {
        public const string NotPopulatedMessage = "Cannot call Get on Median that isn't populated - call Populated first";

        private readonly MedianCapacityExceeded capacityExceeded;
        private readonly float[] values;
        /// <summary>
        /// Scratch space for Get, allocated once; sorting values itself would break the age order
        /// that insertionIndex depends on.
        /// </summary>
        private readonly float[] sortedValues;
        private int count;
        private int insertionIndex;

        public Median(int capacity, MedianCapacityExceeded capacityExceeded)
        {
            if (capacity <= 0)
            {
                throw new ArgumentException(string.Format(
                    CultureInfo.InvariantCulture, "Provided {0} ({1}) is not valid, must be a positive integer", nameof(capacity), capacity));
            }

            this.capacityExceeded = capacityExceeded;
            values = new float[capacity];
            sortedValues = new float[capacity];
        }

        /// <summary>Adopts the array itself (no copy), full.</summary>
        public Median(float[] values)
        {
            // The array starts full, so in this mode later calls to Submit change nothing.
            capacityExceeded = MedianCapacityExceeded.KeepFirstValues;
            this.values = values;
            sortedValues = new float[values.Length];
            count = values.Length;
        }

        public void Submit(float value)
        {
            if (capacityExceeded == MedianCapacityExceeded.KeepLastValues)
            {
                // Works as a ring: with capacity 3, submitting 1, 2, 3, 4 leaves 4, 2, 3 and the
                // next write goes to index 1.
                values[insertionIndex] = value;
                insertionIndex = (insertionIndex + 1) % values.Length;
                count = Math.Min(count + 1, values.Length);
                return;
            }

            if (count < values.Length)
            {
                values[count++] = value;
            }
        }

        public bool Populated() => count > 0;

        public float Get()
        {
            if (count == 0)
            {
                throw new InvalidOperationException(NotPopulatedMessage);
            }

            // Only the first count entries are copied and sorted, so unused slots never enter the
            // result.
            Array.Copy(values, sortedValues, count);
            Array.Sort(sortedValues, 0, count);
            if (count % 2 == 1)
            {
                return sortedValues[count / 2];
            }

            // An even count has two middle values: 1, 2, 3, 4 gives (2 + 3) * 0.5 = 2.5.
            return (sortedValues[count / 2 - 1] + sortedValues[count / 2]) * 0.5f;
        }
    }
}
