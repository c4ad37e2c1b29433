/*
 * Pins down a timer that runs once through delay, duration and linger. Tests create it through the
 * static factories, advance it with Update or UpdateAndGetProgress, and read the curve's value,
 * the mapped value, Done and the spill time. Time is measured from the start of the duration, so
 * it is negative during the delay. Reversal hands back another timer that runs on from the current
 * value, and reactions fire as their points are passed, with any that are left firing at the end.
 */
using System;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Data.Curves.Core;
using Pellgrove.Ostrel.Runtime.Reactive.Core;
using Pellgrove.Ostrel.Runtime.Tests.Reactive;
using Pellgrove.Ostrel.Runtime.Timers;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Timers
{
    public class ProgressTimerTests
    {
        /// <summary>
        /// The last row breaks all three values and must name the delay, the first one checked.
        /// Unlike a looping timer, this one accepts a duration of 0.
        /// </summary>
        [Theory]
        [InlineData(-0.1f, 1f, 0f, "Invalid delay: -0.1")]
        [InlineData(0f, -1f, 0f, "Invalid duration: -1")]
        [InlineData(0f, 1f, -2f, "Invalid linger: -2")]
        [InlineData(-1f, -1f, -1f, "Invalid delay: -1")]
        public void NegativeTimingIsRefusedInOrder(float delay, float duration, float linger, string message)
        {
            var error = Assert.Throws<ArgumentException>(() => ProgressTimer.Custom(delay, duration, linger, Curve.Linear, null, 0f));
            Assert.Equal(message, error.Message);
        }

        /// <summary>
        /// The linger becomes the override less delay and duration, but not below 0: 3 - 1.5 = 1.5,
        /// while 1.2 - 1.5 gives 0. An override of 0 means none, so the authored 2 stays.
        /// </summary>
        [Theory]
        [InlineData(1.2f, 0f)]
        [InlineData(3f, 1.5f)]
        [InlineData(0f, 2f)]
        public void TotalDurationOverrideReplacesTheLinger(float totalOverride, float expectedLinger)
        {
            var timer = ProgressTimer.Custom(0.5f, 1f, 2f, Curve.Linear, null, totalOverride);
            Assert.Equal(expectedLinger, timer.Linger, 5);
        }

        [Fact]
        public void AZeroDurationTimerIsDoneAtOnceAtTheCurvesEnd()
        {
            var timer = ProgressTimer.Instant(0f, Curve.SineOut);
            Assert.True(timer.Done);
            Assert.Equal(Curve.SineOut.GetValue(1f), timer.Progress);
        }

        [Fact]
        public void RunsThroughDelayDurationAndLinger()
        {
            var timer = ProgressTimer.Custom(0.5f, 1f, 0.5f, Curve.Linear, null, 0f);
            Assert.Equal(0f, timer.UpdateAndGetProgress(0.3f));
            // The total is 0.75 s, of which 0.5 s was delay, leaving 0.25 s of the one second
            // duration.
            Assert.Equal(0.25f, timer.UpdateAndGetProgress(0.45f), 5);
            Assert.Equal(10f + 0.25f * 10f, timer.GetValue(10f, 20f), 4);
            Assert.Equal(13, timer.GetValueRounded(10f, 20f));
            // Reaches 1.5 s, the end of the duration; the linger of 0.5 s still has to pass before
            // Done.
            Assert.Equal(1f, timer.UpdateAndGetProgress(0.75f), 5);
            Assert.False(timer.Done);
            timer.Update(0.5f);
            Assert.True(timer.Done);
            Assert.Equal(0f, timer.GetSpillTime(), 5);
            // Time goes on counting after the end, and the spill is the part beyond the 2 s total.
            timer.Update(0.25f);
            Assert.Equal(0.25f, timer.GetSpillTime(), 5);

            timer.Restart();
            // Restart goes back to the beginning of the delay, which is minus the delay on this
            // clock.
            Assert.Equal(-0.5f, timer.Time);
            // The delay and linger are kept: 0.5 + 2 + 0.5 = 3.
            timer.RestartWithNewDuration(2f);
            Assert.Equal(3f, timer.GetTotalDuration());
        }

        [Fact]
        public void ValuesClampProgressButTheCurveMayOvershoot()
        {
            // A constant 1.5 is reported as it is by Progress, but GetValue limits it to 1 first,
            // giving 20 and not 25.
            var overshoot = new KeyframeCurve(Pellgrove.Engine.AnimationCurve.Constant(0f, 1f, 1.5f));
            var timer = ProgressTimer.Instant(1f, overshoot);
            Assert.Equal(1.5f, timer.Progress);
            Assert.Equal(20f, timer.GetValue(10f, 20f));
        }

        [Fact]
        public void StepsEndingExactlyOnTheTotalAreDone()
        {
            // Quarters are exact in binary, so four steps add up to exactly 1 and the end is
            // compared without rounding error. Done is checked before each step, so it must still
            // be false after three.
            var timer = ProgressTimer.Custom(0.25f, 0.5f, 0.25f, Curve.Linear, null, 0f);
            for (int i = 0; i < 4; i++)
            {
                Assert.False(timer.Done);
                timer.Update(0.25f);
            }

            Assert.True(timer.Done);
        }

        [Fact]
        public void ReversingMidwayKeepsTheValueAndRunsBackAsLongAsItRan()
        {
            var timer = ProgressTimer.Simple(1f);
            timer.Update(0.25f);
            // Only 0.25 s has run, so the way back takes 0.25 s as well, not the full second.
            var reversed = timer.ReversedInPlace();
            Assert.Equal(0.25f, reversed.Progress, 5);
            reversed.Update(0.125f);
            Assert.Equal(0.125f, reversed.Progress, 5);
            Assert.False(reversed.Done);
            reversed.Update(0.125f);
            Assert.Equal(0f, reversed.Progress, 5);
            Assert.True(reversed.Done);

            // The old delay turns into the linger of the reversed timer, unless the variant
            // without lingering is asked for.
            var delayed = ProgressTimer.Custom(0.5f, 1f, 0f, Curve.Linear, null, 0f);
            Assert.Equal(0.5f, delayed.ReversedInPlace().Linger);
            Assert.Equal(0f, delayed.ReversedInPlaceWithoutLingering().Linger);
        }

        [Fact]
        public void TimeReactionsFireAtTheirPointsAndAllBeforeDone()
        {
            using var world = new TestWorld();
            var atStart = CountingReaction.Make();
            var atHalf = CountingReaction.Make();
            var late = CountingReaction.Make();
            // Measured from the start of the delay, the points lie at 0 s, at 0.2 + 0.5 = 0.7 s,
            // and at 1.5 + 3 * 1 = 4.5 s. The last is beyond the timer's 1.5 s and can fire only
            // because the end releases what is left.
            var reactions = new TimeReactions
            {
                reactions = new[]
                {
                    new TimeReaction { timerEvent = TimerEvent.DelayStart, reaction = atStart },
                    new TimeReaction { timerEvent = TimerEvent.DurationStart, offsetType = TimerOffsetType.Absolute, offsetValue = 0.5f, reaction = atHalf },
                    new TimeReaction { timerEvent = TimerEvent.LingerEnd, offsetType = TimerOffsetType.DurationMultiplier, offsetValue = 3f, reaction = late },
                },
            };
            var timer = ProgressTimer.Custom(0.2f, 1f, 0.3f, Curve.Linear, reactions, 0f);

            // A step of 0 at the start passes nothing, so even the point at 0 s waits for the
            // first real step.
            timer.Update(0f);
            Assert.Equal(0, atStart.count);
            timer.Update(0.1f);
            Assert.Equal((1, 0, 0), (atStart.count, atHalf.count, late.count));
            timer.Update(0.6f);
            Assert.Equal((1, 1, 0), (atStart.count, atHalf.count, late.count));
            timer.Update(0.4f);
            Assert.Equal((1, 1, 0), (atStart.count, atHalf.count, late.count));
            timer.Update(0.4f);
            Assert.True(timer.Done);
            Assert.Equal((1, 1, 1), (atStart.count, atHalf.count, late.count));
            // Neither a zero step nor a real one after the end may fire a reaction again; only
            // Restart arms them anew.
            timer.Update(0f);
            timer.Update(1f);
            Assert.Equal((1, 1, 1), (atStart.count, atHalf.count, late.count));

            timer.Restart();
            timer.Update(2f);
            Assert.Equal((2, 2, 2), (atStart.count, atHalf.count, late.count));
        }

        [Fact]
        public void AZeroStepAfterTheEndStillFiresTheRest()
        {
            using var world = new TestWorld();
            var late = CountingReaction.Make();
            var reactions = new TimeReactions { reactions = new[] { new TimeReaction { timerEvent = TimerEvent.LingerEnd, offsetValue = 5f, reaction = late } } };
            // All timing is 0, so the timer is over from the outset and no step of positive length
            // is needed to release the reaction, although its point is 5 s past the end.
            var timer = ProgressTimer.Custom(0f, 0f, 0f, Curve.Linear, reactions, 0f);
            timer.Update(0f);
            Assert.Equal(1, late.count);
        }
    }
}
