/*
 * Checks spans and ranges, the smoothed values that chase a target, and the small progress and
 * change trackers. Spans run from one end to the other and may be given in descending order, while
 * an IntRange grows to take in new values. Smoothed values carry a velocity between calls, so the
 * order of SetTo and SmoothTowards matters to the results. Tests that loop over random values seed
 * Rng first.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Data.Core.Smooth;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using Pellgrove.Ostrel.Runtime.Data.Core.Tracking;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Data
{
    public class SpanAndTrackingTests
    {
        [Fact]
        public void IntSpansAndRanges()
        {
            Assert.True(new IntSpan(3, 1).Contains(2));
            Assert.False(new IntSpan(3, 1).Contains(4));
            // Progress runs from the first bound to the second even when that goes downwards: (2 -
            // 4) / (0 - 4) = 0.5.
            Assert.Equal(0.5f, new IntSpan(4, 0).GetProgress(2));
            Assert.Equal(5, new IntSpan(5, 5).RandomizeInclusive());
            Rng.InitState(3);
            for (int i = 0; i < 50; i++)
            {
                Assert.InRange(new IntSpan(1, 3).RandomizeInclusive(), 1, 3);
            }

            var range = new IntRange(2, 2);
            // Fitting -1 lowers only the minimum and fitting 5 raises only the maximum, so 2..2
            // becomes -1..5, with both ends included.
            range.ExpandToFit(-1);
            range.ExpandToFit(5);
            Assert.Equal((-1, 5), (range.min, range.max));
            Assert.True(range.Contains(5));
            Assert.False(range.Contains(6));
        }

        [Fact]
        public void ColourAndVectorSpansInterpolateUnclamped()
        {
            var colours = new ColorSpan(new Color(0f, 0f, 0f, 0f), new Color(1f, 0.5f, 0f, 1f));
            // Factors outside 0..1 extrapolate: 1.5 times green's 0.5 gives 0.75, and red goes
            // past 1. Callers that need a displayable colour must limit the factor themselves.
            Assert.Equal(new Color(1.5f, 0.75f, 0f, 1.5f), colours.Interpolate(1.5f));
            Assert.Equal(colours.to, colours.ForBool(true));

            var vectors = new Vector3Span(Vector3.Zero, new Vector3(2f, -2f, 4f));
            Assert.Equal(new Vector3(1f, -1f, 2f), vectors.Interpolate(0.5f));
            Assert.Equal(new Vector3(-1f, 1f, -2f), vectors.Interpolate(-0.5f));
            Rng.InitState(5);
            for (int i = 0; i < 50; i++)
            {
                var v = vectors.Randomize();
                Assert.InRange(v.X, 0f, 2f);
                Assert.InRange(v.Y, -2f, 0f);
                Assert.InRange(v.Z, 0f, 4f);
            }

            // The ends differ by about a millionth in X, and Randomize still returns the first end
            // exactly, so nearly equal ends count as equal.
            var flat = new Vector3Span(Vector3.One, Vector3.One + new Vector3(1e-6f, 0f, 0f));
            Assert.Equal(flat.from, flat.Randomize());
            Assert.Equal(Vector3.Zero, new Vector3Span().Randomize());
        }

        [Fact]
        public void SmoothValuesStepTowardsTheTargetAndFreezeOnAPausedClock()
        {
            var smooth = new SmoothFloat();
            smooth.SetTo(0f);
            // A paused clock passes a time step of 0. Value and velocity must both stay as they
            // are, however far away the target is.
            Assert.Equal(0f, smooth.SmoothTowards(10f, 0.5f, 0f));
            Assert.Equal(0f, smooth.velocity);
            // Kept as the reference step for a distance of 10 from rest; the later checks on other
            // smoothed values are derived from it.
            float first = smooth.SmoothTowards(10f, 0.5f, 0.1f);
            Assert.InRange(first, 0.01f, 9.99f);
            Assert.True(smooth.velocity > 0f);
            for (int i = 0; i < 200; i++)
            {
                Assert.True(smooth.SmoothTowards(10f, 0.5f, 0.1f) <= 10f);
            }

            Assert.Equal(10f, smooth.Value, 3);
            smooth.SetTo(3f);
            Assert.Equal(0f, smooth.velocity);
            // From 3 to 13 is again a distance of 10, so the step equals the first one, provided
            // SetTo has cleared the velocity.
            Assert.Equal(first + 3f - 0f, smooth.SmoothTowards(13f, 0.5f, 0.1f), 4);

            var vector = new SmoothVector3();
            vector.SetTo(Vector3.Zero);
            var step = vector.SmoothTowards(new Vector3(10f, 0f, 0f), 0.5f, 0.1f);
            Assert.Equal(first, step.X, 4);
            // A negative time step also leaves the value alone, even with a new target.
            Assert.Equal(step, vector.SmoothTowards(Vector3.One * 100f, 0.5f, -1f));

            var colour = new SmoothColor();
            colour.SetTo(new Color(0f, 1f, 0f, 0f));
            var c = colour.SmoothTowards(new Color(1f, 1f, 0f, 0f), 0.5f, 0.1f);
            // Red has a distance of 1 to cover, a tenth of the reference, so it moves a tenth as
            // far. Green starts on its target and must neither move nor gain velocity.
            Assert.Equal(first / 10f, c.r, 4);
            Assert.Equal(1f, c.g);
            Assert.Equal(0f, colour.velocityG);
        }

        [Fact]
        public void ProgressAndChangeTrackers()
        {
            var progress = new IntProgress(2);
            Assert.False(progress.IsDone());
            progress.Increment();
            progress.Increment();
            // One increment beyond the goal still counts as done.
            progress.Increment();
            Assert.True(progress.IsDone());
            Assert.True(new IntProgress(0).IsDone());

            var tracker = new ValueTracker();
            Assert.Equal(0, tracker.Value);
            // The first post counts as a change even though it equals the starting value of 0.
            // After that, a post counts only if it differs from the one before.
            tracker.Post(0);
            Assert.True(tracker.Changed());
            tracker.Post(0);
            Assert.False(tracker.Changed());
            tracker.Post(4);
            Assert.True(tracker.Changed());
            Assert.Equal(4, tracker.Value);
        }

        [Fact]
        public void SpanRandomizeStaysWithinEitherOrder()
        {
            Rng.InitState(9);
            Assert.Equal(5f, Span.Flat(5f).Randomize());
            for (int i = 0; i < 50; i++)
            {
                Assert.InRange(new Span(3f, 1f).Randomize(), 1f, 3f);
            }
        }
    }
}
