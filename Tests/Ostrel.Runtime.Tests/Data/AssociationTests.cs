/*
 * Covers the lookup tables and mappings that turn an input into an output: interpolated points,
 * thresholds, exact matches, and span-to-span correlations. Most cases build a small table in
 * place and compare one lookup with a hand-computed value. The smoothed correlation is different,
 * since it carries state between calls and depends on frames and time scales. Its test therefore
 * runs in a TestWorld, and the order of its steps matters.
 */
using System;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Data.Core.Associations;
using Pellgrove.Ostrel.Runtime.Data.Core.Correlations;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Data
{
    public class AssociationTests
    {
        /// <summary>
        /// Closes the generic association over Side and string; the lookup behaviour under test is
        /// all inherited.
        /// </summary>
        private sealed class SideSounds : OneToOneAssociation<Side, string, OneToOneAssociationPoint<Side, string>>
        {
        }

        /// <summary>
        /// Copies the points in the order given, without sorting, so a test controls the order of
        /// equal inputs and must pass ascending ones itself.
        /// </summary>
        private static LerpAssociationFloat Floats(params (float Input, float Output)[] points)
        {
            var association = new LerpAssociationFloat { points = new LerpAssociationFloatPoint[points.Length] };
            for (int i = 0; i < points.Length; i++)
            {
                association.points[i] = new LerpAssociationFloatPoint { input = points[i].Input, output = points[i].Output };
            }

            return association;
        }

        [Theory]
        [InlineData(-5f, 10f)]
        [InlineData(0f, 10f)]
        [InlineData(0.25f, 12.5f)]
        [InlineData(1f, 20f)]
        [InlineData(1.5f, 25f)]
        [InlineData(2f, 30f)]
        [InlineData(7f, 30f)]
        public void LerpAssociationIsPiecewiseLinearAndFlatOutside(float input, float expected)
        {
            // Input 0.25 lies a quarter of the way from (0, 10) to (1, 20), giving 10 + 0.25 * 10
            // = 12.5. Inputs -5 and 7 fall outside the table and take the end outputs 10 and 30.
            Assert.Equal(expected, Floats((0f, 10f), (1f, 20f), (2f, 30f)).GetOutput(input), 5);
        }

        [Fact]
        public void LerpAssociationEdgeTables()
        {
            Assert.Equal(4f, Floats((3f, 4f)).GetOutput(-100f));
            Assert.Equal(4f, Floats((3f, 4f)).GetOutput(100f));
            // Among equal inputs the later point wins.
            Assert.Equal(7f, Floats((0f, 1f), (1f, 5f), (1f, 7f), (2f, 9f)).GetOutput(1f));

            var ints = new LerpAssociationInt
            {
                points = new[] { new LerpAssociationIntPoint { input = 0f, output = 0 }, new LerpAssociationIntPoint { input = 2.5f, output = 3 } },
            };
            // Halfway from 0 to 3 is 1.5, which must round to 2 rather than be cut to 1. The next
            // line rounds 2.5 to 3, which rules out rounding halves to even.
            Assert.Equal(2, ints.GetOutput(1.25f));
            Assert.Equal(3, ints.MaxInputRounded());
            Assert.Equal(2.5f, ints.MaxInput());
            // A table with no points set is a configuration error, not a zero output.
            Assert.Throws<BadConfigException>(() => new LerpAssociationFloat().GetOutput(1f));
        }

        [Theory]
        [InlineData(29, "A")]
        [InlineData(30, "B")]
        [InlineData(49, "B")]
        [InlineData(55, "C")]
        [InlineData(-100, "A")]
        public void RangeAssociationGivesTheHighestThresholdReached(int input, string expected)
        {
            var association = new RangeAssociation<string, RangeAssociationPoint<string>>
            {
                valueForLowestInput = "A",
                valuesForHigherInput = new[]
                {
                    new RangeAssociationPoint<string> { minimumInput = 30, output = "B" },
                    new RangeAssociationPoint<string> { minimumInput = 50, output = "C" },
                },
            };
            // Input 49 has passed 30 but not 50, so it still gives B. Anything below the first
            // threshold, including negatives, falls back to valueForLowestInput.
            Assert.Equal(expected, association.GetOutput(input));
            // Leaving valuesForHigherInput unset is allowed, and the lowest value then answers.
            Assert.Equal(1f, new RangeAssociationFloat { valueForLowestInput = 1f }.GetOutput(5));
        }

        [Fact]
        public void OneToOneAssociationFindsTheFirstMatch()
        {
            var sounds = new SideSounds
            {
                associations = new[]
                {
                    new OneToOneAssociationPoint<Side, string> { input = Side.Left, output = "first" },
                    new OneToOneAssociationPoint<Side, string> { input = Side.Left, output = "second" },
                },
            };
            Assert.True(sounds.HasInput(Side.Left));
            Assert.Equal("first", sounds.GetOutput(Side.Left));
            Assert.False(sounds.HasInput(Side.Right));
            // A missing input throws instead of returning null, so callers that are unsure need
            // HasInput first.
            var error = Assert.Throws<ArgumentException>(() => sounds.GetOutput(Side.Right));
            Assert.Equal("Couldn't find output for provided input", error.Message);
        }

        [Theory]
        [InlineData(5f, 100f)]
        [InlineData(7.5f, 150f)]
        [InlineData(15f, 200f)]
        [InlineData(0f, 100f)]
        public void CorrelationMapsSpanOntoSpanWithinTheOutput(float input, float expected)
        {
            var correlation = new Correlation { input = new Span(5f, 10f), output = new Span(100f, 200f), unclamped = true };
            // Input 7.5 is halfway through 5 to 10 and gives 150. Input 15 would extrapolate to
            // 300, yet the result stays at 200 even with unclamped set.
            Assert.Equal(expected, correlation.GetOutput(input), 4);
        }

        [Fact]
        public void SmoothCorrelationJumpsFirstThenStepsOncePerFrame()
        {
            using var world = new TestWorld();
            var correlation = new SmoothCorrelation { input = new Span(0f, 1f), output = new Span(0f, 10f), smoothTime = 0.5f, timeScaling = TimeScaling.Menus };
            world.Step(0.1f);
            // The first call has no earlier value to smooth from, so it lands directly on the
            // target: 0.5 of the span 0 to 10 is 5.
            Assert.Equal(5f, correlation.SmoothForInput(0.5f));
            // A second call in the same frame returns the stored value and ignores its new input,
            // so several readers in one frame agree.
            Assert.Equal(5f, correlation.SmoothForInput(1f));
            world.Step(0.1f);
            float moved = correlation.SmoothForInput(1f);
            // The bounds exclude both 5 and 10: one step of 0.1 against a smoothTime of 0.5 must
            // move the value without reaching the target.
            Assert.InRange(moved, 5.01f, 9.99f);
            Assert.Equal(moved, correlation.SmoothForInput(0f));

            // Stopping the DebugMenu scale also stops time for Menus, so the value holds still
            // although a new frame has begun and the target is 10.
            TimeScales.Set(TimeScaling.DebugMenu, 0f);
            world.Step(0.1f);
            Assert.Equal(moved, correlation.SmoothForInput(1f));
            world.Step(0.1f);
            // A fresh instance still jumps to its first target while time is stopped, because that
            // jump needs no elapsed time.
            Assert.Equal(moved, new SmoothCorrelation { timeScaling = TimeScaling.Menus }.SmoothTowardsTarget(moved));
        }
    }
}
