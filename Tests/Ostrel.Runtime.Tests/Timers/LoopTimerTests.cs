/*
 * Pins down how a looping timer moves through its initial delay, its loops of delay, duration and
 * linger, and its final linger. Most tests build the timer through one helper with a linear one
 * second duration, so Progress can be read as the time into the loop's moving part. They then feed
 * it steps with Update and compare Progress, LoopIndex and Done. The reaction tests also open a
 * TestWorld and count how often a reaction fires as its point in a loop is passed. Steps add up
 * within a test, so the order of the Update calls matters.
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
    public class LoopTimerTests
    {
        /// <summary>
        /// Duration is fixed at 1 with a linear curve, so expected values can be worked out by
        /// hand; a loop lasts delay + 1 + linger, and 0 loops means endless.
        /// </summary>
        private static LoopTimer Make(int loops, bool alternate, float initialDelay = 0f, float delay = 0f, float linger = 0f,
            float finalLinger = 0f, float feedTime = 0f, TimeReactions? reactions = null) =>
            new(loops, initialDelay, delay, 1f, linger, finalLinger, feedTime, Curve.Linear, alternate, reactions);

        /// <summary>
        /// A duration of 0 is refused along with the negative values. The last row has a bad delay,
        /// duration and linger at once and must report the delay, which fixes the order of the
        /// checks.
        /// </summary>
        [Theory]
        [InlineData(-1f, 0f, 1f, 0f, 0f, 0f, "Invalid initialDelay: -1")]
        [InlineData(0f, -1f, 1f, 0f, 0f, 0f, "Invalid delay: -1")]
        [InlineData(0f, 0f, 0f, 0f, 0f, 0f, "Invalid duration: 0")]
        [InlineData(0f, 0f, 1f, -1f, 0f, 0f, "Invalid linger: -1")]
        [InlineData(0f, 0f, 1f, 0f, -1f, 0f, "Invalid finalLinger: -1")]
        [InlineData(0f, 0f, 1f, 0f, 0f, -1f, "Invalid feedTime: -1")]
        [InlineData(0f, -1f, 0f, -1f, 0f, 0f, "Invalid delay: -1")]
        public void InvalidTimingIsRefusedInOrder(float initialDelay, float delay, float duration, float linger, float finalLinger, float feedTime, string message)
        {
            var error = Assert.Throws<ArgumentException>(() =>
                new LoopTimer(1, initialDelay, delay, duration, linger, finalLinger, feedTime, Curve.Linear, false, null));
            Assert.Equal(message, error.Message);
        }

        /// <summary>
        /// When alternating, an even count ends on 0 and an odd one on 1. The turn from one loop to
        /// the next is not visible there, since the next loop starts at the value the last one
        /// reached.
        /// </summary>
        [Theory]
        [InlineData(2, true, new[] { 0.5f, 1f, 0.5f, 0f }, 0f)]
        [InlineData(3, true, new[] { 0.5f, 1f, 0.5f, 0f, 0.5f, 1f }, 1f)]
        // Reaching the end of a loop that is not the last wraps to the next loop's start.
        [InlineData(2, false, new[] { 0.5f, 0f, 0.5f, 1f }, 1f)]
        [InlineData(1, true, new[] { 0.5f, 1f }, 1f)]
        public void FiniteLoopsRunAlternateAndEndOnTheirFinalValue(int loops, bool alternate, float[] halfSteps, float final)
        {
            var timer = Make(loops, alternate);
            foreach (float expected in halfSteps)
            {
                Assert.False(timer.Done);
                timer.Update(0.5f);
                Assert.Equal(expected, timer.Progress, 5);
            }

            Assert.True(timer.Done);
            Assert.Equal(final, timer.Progress);
            // A step after the end must leave the final value alone and not start another loop.
            timer.Update(0.5f);
            Assert.Equal(final, timer.Progress);
        }

        [Fact]
        public void DelaysHoldTheStartAndTheFinalLingerHoldsTheEnd()
        {
            // The timeline is 1 s of initial delay, two loops of 0.5 + 1 + 0.5 = 2 s, then 1 s of
            // final linger: 6 s in all, with the second loop starting at 3 s.
            var timer = Make(2, false, initialDelay: 1f, delay: 0.5f, linger: 0.5f, finalLinger: 1f);
            timer.Update(0.75f);
            Assert.Equal(0f, timer.Progress);
            timer.Update(0.75f); // 0.5 into the loop: end of its delay
            Assert.Equal(0f, timer.Progress);
            timer.Update(0.5f);
            Assert.Equal(0.5f, timer.Progress, 5);
            timer.Update(0.75f); // in the linger
            Assert.Equal(1f, timer.Progress);
            timer.Update(0.5f); // second loop, 0.25 into its delay
            Assert.Equal(1, timer.LoopIndex);
            Assert.Equal(0f, timer.Progress);
            // Brings the total to 5 s, where the loops are over but the final linger still keeps
            // Done false until 6 s.
            timer.Update(2f - 0.25f); // end of the last loop
            Assert.Equal(1f, timer.Progress);
            Assert.False(timer.Done);
            timer.Update(0.999f);
            Assert.False(timer.Done);
            timer.Update(0.001f);
            Assert.True(timer.Done);
        }

        [Fact]
        public void OneLargeStepPassesSeveralLoopsOfAnEndlessTimer()
        {
            var timer = Make(0, false, delay: 0.5f, linger: 0.5f);
            // A loop lasts 2 s, so 7 s is three whole loops plus 1 s; less the 0.5 s delay, that
            // gives a progress of 0.5.
            timer.Update(3f * 2f + 1f);
            Assert.Equal(3, timer.LoopIndex);
            Assert.Equal(0.5f, timer.Progress, 5);
            // A negative step is ignored: going back to 2 s would have shown the start of a loop,
            // with progress 0.
            timer.Update(-5f);
            Assert.Equal(0.5f, timer.Progress, 5);
            Assert.False(timer.Done);
        }

        [Theory]
        [InlineData(0, false, 1e30f)]
        [InlineData(0, true, 3e9f)]
        [InlineData(1000000, false, 1e12f)]
        public void AStepOfManyLoopsLandsAtOnce(int loops, bool alternate, float step)
        {
            using var world = new TestWorld();
            var everyLoop = CountingReaction.Make();
            var reactions = new TimeReactions
            {
                reactions = new[] { new TimeReaction { timerEvent = TimerEvent.DurationEnd, reaction = everyLoop } },
            };
            // With a loop of 1.5 s, the finite row needs 1.5 million seconds and its step is far
            // longer, so it must end, while the endless rows must not.
            var timer = Make(loops, alternate, delay: 0.25f, linger: 0.25f, reactions: reactions);
            timer.Update(0.1f);
            timer.Update(step);
            Assert.InRange(timer.Progress, 0f, 1f);
            Assert.Equal(loops != 0, timer.Done);
            // The step crosses a million loops or more, yet the reaction may fire three times at
            // most, so the skipped loops do not each fire it.
            Assert.InRange(everyLoop.count, 1, 3);

            // Still a working timer afterwards.
            float before = timer.Progress;
            // Half a second would be lost when added to a float as large as 1e30, so a change here
            // shows that the time was brought back into the current loop.
            timer.Update(0.5f);
            Assert.True(timer.Done || timer.Progress != before);
        }

        [Theory]
        [InlineData(float.NaN)]
        [InlineData(float.PositiveInfinity)]
        [InlineData(float.NegativeInfinity)]
        public void ANonFiniteStepIsRefused(float step)
        {
            var timer = Make(0, false);
            timer.Update(0.25f);
            // The step is refused before it touches the timer, so the progress reached earlier
            // survives the exception.
            Assert.Throws<ArgumentException>(() => timer.Update(step));
            Assert.Equal(0.25f, timer.Progress, 5);
        }

        [Fact]
        public void FeedTimeStartsPartWayOnEveryRestart()
        {
            // The feed time counts as time already run, so another 0.5 s ends the one second loop,
            // and Restart goes back to 0.5, not to 0.
            var timer = Make(1, false, feedTime: 0.5f);
            Assert.Equal(0.5f, timer.Progress, 5);
            timer.Update(0.5f);
            Assert.True(timer.Done);
            timer.Restart();
            Assert.False(timer.Done);
            Assert.Equal(0.5f, timer.Progress, 5);
        }

        [Fact]
        public void TimeReactionsFireOncePerLoop()
        {
            using var world = new TestWorld();
            var middle = CountingReaction.Make();
            // The offset is -0.5 times the 1 s duration, counted from its end, so the point lies
            // 0.5 s into the loop.
            var reactions = new TimeReactions
            {
                reactions = new[] { new TimeReaction { timerEvent = TimerEvent.DurationEnd, offsetType = TimerOffsetType.DurationMultiplier, offsetValue = -0.5f, reaction = middle } },
            };
            var timer = Make(3, false, reactions: reactions);
            timer.Update(0.25f);
            Assert.Equal(0, middle.count);
            // Landing exactly on the point counts as passing it.
            timer.Update(0.25f);
            Assert.Equal(1, middle.count);
            timer.Update(0.25f);
            Assert.Equal(1, middle.count);
            // The total is now 2.25 s: the second loop's middle at 1.5 s has been passed, the
            // third one's at 2.5 s has not.
            timer.Update(1.5f); // wraps into loop 2 at 0.75: passes the middle once more
            Assert.Equal(2, middle.count);
            timer.Update(2f);
            Assert.True(timer.Done);
            Assert.Equal(3, middle.count);

            timer.Restart();
            timer.Update(10f); // a step over every loop fires the missed point of each wrapped loop
            Assert.Equal(6, middle.count);
        }

        [Fact]
        public void TheReactionListIsSharedSoReactionsAddedLaterFire()
        {
            using var world = new TestWorld();
            var reactions = new TimeReactions();
            // The timer is built before the list has the reaction. It must keep the TimeReactions
            // object and read its array while running, or the array assigned below would go
            // unseen.
            var timer = Make(2, false, reactions: reactions);
            var added = CountingReaction.Make();
            reactions.reactions = new[] { new TimeReaction { timerEvent = TimerEvent.DurationStart, offsetValue = 0.5f, reaction = added } };

            timer.Update(0.75f);
            Assert.Equal(1, added.count);
            // Moves from 0.75 s to 1.75 s, past the second loop's point at 1.5 s.
            timer.Update(1f);
            Assert.Equal(2, added.count);

            // Clearing the shared list also reaches the existing timer, so a complete new run adds
            // nothing to the count.
            reactions.Clear();
            timer.Restart();
            timer.Update(5f);
            Assert.Equal(2, added.count);
        }
    }
}
