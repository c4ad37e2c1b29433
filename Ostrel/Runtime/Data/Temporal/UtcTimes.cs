using System;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Data.Temporal
{
    /// <summary>
    /// The current UTC time in ticks, read at most once per rendered frame so that every caller in
    /// a frame sees the same instant. Main thread only.
    /// </summary>
    public static class UtcTimes
    {
        // One immutable reading, swapped as a whole. It remembers its world too, so that several
        // worlds (one per test) never share a frame number's reading.
        private static Reading? cache;

        public static long NowTicks()
        {
            World world = World.Current;
            int frame = Time.frameCount;
            Reading? reading = cache;
            if (reading is not null && reading.frame == frame && ReferenceEquals(reading.world, world))
            {
                return reading.ticks;
            }

            long ticks = Time.utcNow.Ticks;
            cache = new Reading(world, frame, ticks);
            return ticks;
        }

        public static bool HavePassed(long timeTicks) => NowTicks() >= timeTicks;

        public static long RemainingTicksTo(long timeTicks) => Math.Max(0L, timeTicks - NowTicks());

        public static long RemainingSecondsTo(long timeTicks) => RemainingTicksTo(timeTicks) / Times.TicksPerSecond;

        /// <summary>Whole seconds from the stamp to now, truncated towards zero; negative for a stamp in the future.</summary>
        public static long SecondsSince(long timeTicks) => (NowTicks() - timeTicks) / Times.TicksPerSecond;

        public static DateTime ToDateTime(long timeTicks) => new(timeTicks, DateTimeKind.Utc);

        private sealed class Reading
        {
            public readonly World world;
            public readonly int frame;
            public readonly long ticks;

            public Reading(World world, int frame, long ticks)
            {
                this.world = world;
                this.frame = frame;
                this.ticks = ticks;
            }
        }
    }
}
