/*
 * Estimates a one-dimensional velocity from a small window of samples, stored oldest first.
 * RegisterMeasurement fills the window and drops the oldest sample when it is full; GetVelocity
 * walks back from the newest until enough time is covered.
 */
using System;

namespace Pellgrove.Ostrel.Runtime.Data.Calculations
{
    /// <summary>A velocity estimated from the latest samples covering at least a given duration.</summary>
    public class InstantaneousVelocity
    {
        private readonly float measurementDuration;
        private readonly Measurement[] measurements;
        private int measurementCount;

        public InstantaneousVelocity(int measurementCapacity, float measurementDuration)
        {
            this.measurementDuration = measurementDuration;
            measurements = new Measurement[measurementCapacity];
        }

        public void RegisterMeasurement(float position, float time)
        {
            if (measurements.Length == 0)
            {
                return;
            }

            // Shifting by one keeps the samples in time order, which the backward walk in
            // GetVelocity relies on.
            if (measurementCount == measurements.Length)
            {
                Array.Copy(measurements, 1, measurements, 0, measurementCount - 1);
                measurementCount--;
            }

            measurements[measurementCount++] = new Measurement(position, time);
        }

        public float GetVelocity()
        {
            if (measurementCount < 2)
            {
                return 0f;
            }

            int newest = measurementCount - 1;
            int index = newest;
            float sum = 0f;
            // Each time covers the move from the previous sample, so the oldest one's is never
            // added. With duration 0.1, positions 0, 1, 3 and times of 0.05, the walk ends at
            // index 0 and gives 3 / 0.1 = 30.
            while (sum < measurementDuration && index > 0)
            {
                sum += measurements[index].time;
                index--;
            }

            // Samples that cover no time (a paused frame) give no velocity, never an infinite one.
            if (sum <= 0f)
            {
                return 0f;
            }

            return (measurements[newest].position - measurements[index].position) / sum;
        }

        /// <summary>
        /// Old entries stay in the array but lie beyond the count, so they are not read.
        /// </summary>
        public void Reset() => measurementCount = 0;
    }
}
