/*
 * Gives tests a clock whose UTC time is a fixed start plus the seconds added through Advance, so
 * both readings move together.
 */
using System;

namespace Pellgrove.Engine
{
    /// <summary>A clock that only moves when told to; for tests and tools.</summary>
    public sealed class ManualClock : IClock
    {
        private readonly DateTime startUtc;

        public ManualClock()
            : this(new DateTime(2025, 1, 1, 12, 0, 0, DateTimeKind.Utc))
        {
        }

        public ManualClock(DateTime startUtc)
        {
            // ToUniversalTime treats an unspecified kind as local time, so only a Utc start is
            // kept unchanged.
            this.startUtc = startUtc.Kind == DateTimeKind.Utc ? startUtc : startUtc.ToUniversalTime();
        }

        public double seconds { get; private set; }

        public DateTime utcNow => startUtc.AddSeconds(seconds);

        public void Advance(double seconds)
        {
            // NaN needs its own test because it is not less than 0; an advance of 0 is allowed.
            if (seconds < 0 || double.IsNaN(seconds))
            {
                throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A clock only moves forward");
            }

            this.seconds += seconds;
        }
    }
}
