/*
 * Checks that UtcTimes holds one reading of the current world's clock for a whole frame and
 * derives ages and remaining times from it. world.clock.Advance moves the clock within a frame,
 * while world.Step begins the next one and lets the change show.
 */
using System;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Data.Temporal;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Engine
{
    public class UtcTimesTests
    {
        [Fact]
        public void NowIsReadOncePerFrame()
        {
            using var world = new TestWorld();
            long first = UtcTimes.NowTicks();
            world.clock.Advance(5);
            Assert.Equal(first, UtcTimes.NowTicks());
            Assert.True(UtcTimes.HavePassed(first));

            world.Step(0.5f);
            // The 5 seconds advanced earlier and the 0.5 of this step arrive together: 5.5 seconds
            // at 10,000,000 ticks each.
            Assert.Equal(first + 55_000_000L, UtcTimes.NowTicks());
        }

        [Fact]
        public void EachWorldReadsItsOwnClock()
        {
            using var one = new TestWorld();
            long early = UtcTimes.NowTicks();
            using (var other = new TestWorld())
            {
                other.clock.Advance(3600);
                Assert.Equal(early + 3600 * Times.TicksPerSecond, UtcTimes.NowTicks());
            }
        }

        [Fact]
        public void RemainingTimeNeverGoesNegative()
        {
            using var world = new TestWorld();
            long now = UtcTimes.NowTicks();
            Assert.Equal(0L, UtcTimes.RemainingTicksTo(now - 1));
            // Whole seconds drop the fraction towards zero: 1.9 becomes 1, 2.9 becomes 2 and -1.9
            // becomes -1.
            Assert.Equal(1L, UtcTimes.RemainingSecondsTo(now + 19_000_000L));
            Assert.Equal(5L, UtcTimes.RemainingTicksTo(now + 5));
            Assert.Equal(2L, UtcTimes.SecondsSince(now - 29_000_000L));
            Assert.Equal(-1L, UtcTimes.SecondsSince(now + 19_000_000L));
            Assert.False(UtcTimes.HavePassed(now + 1));

            var date = UtcTimes.ToDateTime(now);
            Assert.Equal(DateTimeKind.Utc, date.Kind);
            Assert.Equal(now, date.Ticks);
        }
    }
}
