/*
 * Checks two timers that are moved only by the time passed to them, so no world or clock is
 * needed. The countdown test is one long sequence in which each step builds on the state left by
 * the one before. The transition tests advance the timer with one call and check the weighted time
 * that the next call returns.
 */
using Pellgrove.Ostrel.Runtime.Timers;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Timers
{
    public class CountdownAndTransitionTimerTests
    {
        [Fact]
        public void CountdownRunsToZeroAndStops()
        {
            // The second argument makes the timer start out done, yet its duration of 2 is kept
            // for Restart.
            var timer = new CountdownTimer(2f, true);
            Assert.True(timer.IsDone());
            Assert.Equal(0f, timer.GetFractionLeft());
            timer.Restart();
            Assert.True(timer.IsInProgress());
            Assert.Equal(1f, timer.GetFractionLeft());
            timer.Update(0.5f);
            Assert.Equal(0.25f, timer.GetFractionElapsed(), 5);
            // From 1.5 left, a step of 3 gives -1.5. The field keeps the overshoot, while the
            // getters stop at 0 and 1.
            timer.Update(3f);
            Assert.Equal(-1.5f, timer.timeLeft, 5);
            Assert.Equal(0f, timer.GetTimeLeft());
            Assert.Equal(0f, timer.GetFractionLeft());
            Assert.Equal(1f, timer.GetFractionElapsed());
            // A timer that is done no longer counts, so the overshoot doesn't grow.
            timer.Update(1f);
            Assert.Equal(-1.5f, timer.timeLeft, 5);

            // This lifts the time left to a minimum and never shortens it: 0.1 changes nothing
            // after 0.5. The duration stays 2, as this is not a restart.
            timer.EnsureTimeLeftAtLeast(0.5f);
            Assert.Equal(0.5f, timer.timeLeft);
            Assert.Equal(2f, timer.latestDuration);
            timer.EnsureTimeLeftAtLeast(0.1f);
            Assert.Equal(0.5f, timer.timeLeft);
            timer.SetDone();
            Assert.True(timer.IsDone());
            timer.StartWithDuration(4f);
            Assert.Equal((4f, 4f), (timer.latestDuration, timer.timeLeft));
            // A duration of zero must give 0 here and not the NaN of zero divided by zero.
            Assert.Equal(0f, new CountdownTimer(0f, false).GetFractionLeft());
        }

        /// <summary>
        /// The result is the step times its mean progress. From 0.5 to 0.75 the mean is 0.625, so
        /// 0.25 s counts as 0.15625; decreasing uses the rest, 0.375, and gives 0.09375.
        /// </summary>
        [Theory]
        [InlineData(AnimationTransitionDirection.Increasing, 0.5f, 0.25f, 0.15625f)]
        [InlineData(AnimationTransitionDirection.Decreasing, 0.5f, 0.25f, 0.09375f)]
        [InlineData(AnimationTransitionDirection.Increasing, 0.75f, 0.25f, 0.875f * 0.25f)]
        public void AdjustedTimeWeighsTheStepByProgress(AnimationTransitionDirection direction, float first, float second, float expected)
        {
            var timer = new LinearTransitionTimer(1f);
            // The result is dropped; the call is made to move the timer to its starting progress.
            timer.GetAdjustedTransitionTime(first, direction);
            Assert.Equal(expected, timer.GetAdjustedTransitionTime(second, direction), 5);
        }

        [Fact]
        public void AdjustedTimeCountsOnlyWhatFellInsideTheTransition()
        {
            var timer = new LinearTransitionTimer(1f);
            timer.GetAdjustedTransitionTime(0.5f, AnimationTransitionDirection.Increasing);
            // progress 0.5 → 1 (mean 0.75), only 0.5 of the 1.5 s step was inside.
            Assert.Equal(0.375f, timer.GetAdjustedTransitionTime(1.5f, AnimationTransitionDirection.Increasing), 5);
            Assert.True(timer.IsDone());
            // The other 1 s of the step fell after the end and is kept as spill.
            Assert.Equal(1f, timer.GetSpillTime(), 5);
            timer.Restart();
            Assert.False(timer.IsDone());
        }
    }
}
