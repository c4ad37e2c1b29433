/*
 * Pins down the numeric helpers: progress and correlation, averages and medians, turns, velocity,
 * row layout, and the small arithmetic enums. The tests are independent of each other and need no
 * engine world. The stateful helpers, Median, Average and InstantaneousVelocity, are fed in
 * sequence and then queried, so the order and number of submissions decide the expected values.
 * ValueType is aliased because System has a type of the same name.
 */
using System;
using Pellgrove.Ostrel.Runtime.Data.Calculations;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using ValueType = Pellgrove.Ostrel.Runtime.Data.Calculations.ValueType;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Data
{
    public class CalculationTests
    {
        [Theory]
        [InlineData(5f, 0f, 10f, 0.5f)]
        [InlineData(-1f, 0f, 10f, 0f)]
        [InlineData(12f, 0f, 10f, 1f)]
        [InlineData(2f, 10f, 0f, 0.8f)]
        [InlineData(11f, 10f, 0f, 0f)]
        [InlineData(-3f, 10f, 0f, 1f)]
        [InlineData(3f, 3f, 3f, 0f)]
        public void ProgressWithinASpanIsClampedForEitherDirection(float value, float from, float to, float expected)
        {
            // A descending span measures from its own start: 2 in 10 to 0 is (2 - 10) / (0 - 10) =
            // 0.8, and 11 lies before the start, so it gives 0. A span of no length gives 0
            // instead of dividing by zero.
            Assert.Equal(expected, Maths.GetProgressWithinSpan(value, from, to), 5);
        }

        [Fact]
        public void CorrelationMapsProgressOntoTheOutput()
        {
            // The output span comes before the input span: 5 is halfway through 0 to 10, which
            // maps to 150 in 100 to 200.
            Assert.Equal(150f, Maths.Correlation(100f, 200f, 0f, 10f, 5f, false));
            // Input 50 is far past the input span, and the result is held at the output's end.
            Assert.Equal(200f, Maths.Correlation(new Span(100f, 200f), new Span(0f, 10f), 50f, true));
            Assert.Equal(5f, Maths.Distance(1, 1, 4, 5));
            // The second point is straight above the first; the angle is measured from the
            // positive X axis, so this is 90.
            Assert.Equal(90f, Maths.AngleBetweenDegrees(new(1, 1), new(1, 3)), 3);
        }

        [Theory]
        [InlineData(new[] { 1f, 9f, 3f }, 3f)]
        [InlineData(new[] { 1f, 9f, 3f, 4f }, 3.5f)]
        [InlineData(new[] { 2f }, 2f)]
        public void MedianOfAFullArray(float[] values, float expected)
        {
            // The input need not be sorted: 1, 9, 3, 4 orders to 1, 3, 4, 9, and an even count
            // averages the middle pair to 3.5.
            Assert.Equal(expected, new Median(values).Get());
        }

        [Theory]
        [InlineData(MedianCapacityExceeded.KeepLastValues, 3f)]
        [InlineData(MedianCapacityExceeded.KeepFirstValues, 2f)]
        public void AFullMedianKeepsTheChosenValues(MedianCapacityExceeded keep, float expected)
        {
            var median = new Median(3, keep);
            foreach (var value in new[] { 1f, 2f, 3f, 100f })
            {
                median.Submit(value);
            }

            // Four values go into room for three. KeepLastValues holds 2, 3, 100 with median 3,
            // while KeepFirstValues refuses the 100 and holds 1, 2, 3 with median 2.
            Assert.Equal(expected, median.Get());
        }

        [Fact]
        public void EmptyAveragesAndMediansRefuseToAnswer()
        {
            var average = new Average();
            Assert.False(average.Populated());
            // An empty average has no meaningful value, so Get throws; Populated is the check to
            // make beforehand.
            Assert.Equal(
                "Cannot call Get on Average that isn't populated - call Populated first",
                Assert.Throws<InvalidOperationException>(() => average.Get()).Message);
            average.Submit(1);
            average.Submit(2);
            // Whole numbers go in, but the division must not be an integer one, or this would be
            // 1.
            Assert.Equal(1.5f, average.Get());
            Assert.Equal(2f, new Average(new[] { 1f, 3f }).Get());

            var median = new Median(2, MedianCapacityExceeded.KeepFirstValues);
            Assert.Equal(
                "Cannot call Get on Median that isn't populated - call Populated first",
                Assert.Throws<InvalidOperationException>(() => median.Get()).Message);
            Assert.Equal(
                "Provided capacity (0) is not valid, must be a positive integer",
                Assert.Throws<ArgumentException>(() => new Median(0, MedianCapacityExceeded.KeepLastValues)).Message);
        }

        [Theory]
        [InlineData(0, 180, 180)]
        [InlineData(0, -180, 180)]
        [InlineData(0, 181, -179)]
        [InlineData(350, 10, 20)]
        [InlineData(10, 350, -20)]
        [InlineData(0, 900, 180)]
        [InlineData(90, 90, 0)]
        public void TurnsPreferTheRightOnAHalfTurn(int from, int to, int expected)
        {
            // The result lies above -180 and up to 180. From 350 to 10 the raw difference is -340,
            // which wraps to 20; a half turn comes out as 180 whichever way it was written, and
            // 900 reduces to the same.
            Assert.Equal(expected, Turns.GetTurnDeltaPreferringRight(from, to));
        }

        [Fact]
        public void VelocityCoversAtLeastTheWindow()
        {
            var three = new InstantaneousVelocity(10, 0.05f);
            three.RegisterMeasurement(0f, 0.03f);
            three.RegisterMeasurement(1f, 0.03f);
            three.RegisterMeasurement(4f, 0.03f);
            // Going back one sample covers only 0.03 of the 0.05 window, so a second step is
            // taken, to position 0 over 0.06. The first sample's own duration is not counted,
            // since no position precedes it.
            Assert.Equal(4f / 0.06f, three.GetVelocity(), 3);

            var five = new InstantaneousVelocity(10, 0.05f);
            float[] positions = { 0f, 1f, 2f, 10f, 16f };
            foreach (var p in positions)
            {
                five.RegisterMeasurement(p, 0.03f);
            }

            // Two steps back from 16 reach position 2 and already cover the window, so the older
            // samples 0 and 1 must not affect the result.
            Assert.Equal((16f - 2f) / 0.06f, five.GetVelocity(), 3);
        }

        [Fact]
        public void VelocityDropsTheOldestSampleWhenFullAndNeedsTwo()
        {
            var velocity = new InstantaneousVelocity(2, 10f);
            velocity.RegisterMeasurement(5f, 1f);
            // One sample gives no distance to measure, so the velocity is 0.
            Assert.Equal(0f, velocity.GetVelocity());
            velocity.RegisterMeasurement(100f, 1f);
            velocity.RegisterMeasurement(103f, 1f);
            // The buffer holds two samples, so 5 has been dropped and (103 - 100) / 1 remains. The
            // window of 10 is not filled; the available samples are used anyway.
            Assert.Equal(3f, velocity.GetVelocity());
            velocity.Reset();
            Assert.Equal(0f, velocity.GetVelocity());
        }

        [Fact]
        public void VelocityOverNoTimeIsZeroNotInfinite()
        {
            var velocity = new InstantaneousVelocity(4, 0.05f);
            velocity.RegisterMeasurement(0f, 0f);
            velocity.RegisterMeasurement(3f, 0f);
            velocity.RegisterMeasurement(7f, 0f);
            // Positions change but no time passes, so a plain division would give infinity.
            Assert.Equal(0f, velocity.GetVelocity());
        }

        [Fact]
        public void CenteredItemsStartHalfTheRowAway()
        {
            // Three items spaced 2 apart span 4, so the row starts 2 from the centre: negative in
            // X, positive in Y.
            Assert.Equal(-2f, CenteredItems.GetStartOffsetX(2, 3));
            Assert.Equal(2f, CenteredItems.GetStartOffsetY(2, 3));
            Assert.Equal(0f, CenteredItems.GetStartOffsetX(2, 1));
            Assert.Equal(0f, CenteredItems.GetStartOffsetY(2, 1));
            // The vector form negates both components, so its Y sign differs from that of
            // GetStartOffsetY.
            Assert.Equal(new System.Numerics.Vector3(-1f, -2f, 0f), CenteredItems.GetStartOffset(new System.Numerics.Vector3(1f, 2f, 0f), 3));
            // The count comes first here, unlike in the offset methods: four items have three gaps
            // of 2, which makes 6.
            Assert.Equal(6f, CenteredItems.GetSpacingFirstToLast(4, 2));
        }

        [Theory]
        [InlineData(Operation.Addition, 3f)]
        [InlineData(Operation.Subtraction, -1f)]
        [InlineData(Operation.Multiplication, 2f)]
        [InlineData(Operation.Division, 0.5f)]
        public void OperationsApplyToTwoOperands(Operation operation, float expected)
        {
            Assert.Equal(expected, operation.Apply(1f, 2f));
            // Float division by zero yields infinity rather than an exception, and Apply passes it
            // on.
            Assert.Equal(float.PositiveInfinity, Operation.Division.Apply(1f, 0f));
        }

        [Theory]
        [InlineData(ValueType.Delta, 5f)]
        [InlineData(ValueType.Absolute, 3f)]
        [InlineData(ValueType.Scaled, 6f)]
        public void ValueTypesCombineOriginalAndModification(ValueType type, float expected)
        {
            // With original 2 and modification 3, Delta adds to 5, Absolute replaces with 3, and
            // Scaled multiplies to 6.
            Assert.Equal(expected, type.GetOutput(2f, 3f));
        }
    }
}
