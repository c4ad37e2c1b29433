/*
 * Counts seconds from its own construction on the monotonic stopwatch, so changing the system date
 * moves only utcNow.
 */
using System;
using System.Diagnostics;

namespace Pellgrove.Engine
{
    /// <summary>The machine's monotonic clock and UTC time.</summary>
    public sealed class SystemClock : IClock
    {
        private readonly long start = Stopwatch.GetTimestamp();

        public double seconds => Stopwatch.GetElapsedTime(start).TotalSeconds;

        public DateTime utcNow => DateTime.UtcNow;
    }
}
