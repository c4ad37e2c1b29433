/*
 * Checks the small helpers for axes, signs and switches. Axes stands for a combination of single
 * axes, and the Axis helpers read or replace one vector component. The tests use plain values and
 * share no state.
 */
using System.Numerics;
using Pellgrove.Ostrel.Runtime.Data.Transforms;
using Pellgrove.Ostrel.Runtime.Data.Utilities;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Data
{
    public class TransformHelperTests
    {
        [Theory]
        [InlineData(Axes.X, true, false, false)]
        [InlineData(Axes.Y, false, true, false)]
        [InlineData(Axes.Z, false, false, true)]
        [InlineData(Axes.XY, true, true, false)]
        [InlineData(Axes.XZ, true, false, true)]
        [InlineData(Axes.YZ, false, true, true)]
        [InlineData(Axes.XYZ, true, true, true)]
        public void AxesNameTheirSingleAxes(Axes axes, bool x, bool y, bool z)
        {
            Assert.Equal(x, axes.IncludesX());
            Assert.Equal(y, axes.IncludesY());
            Assert.Equal(z, axes.IncludesZ());
            // Built in X, Y, Z order, so the comparison also fixes the order in which Get lists
            // the axes.
            var expected = new System.Collections.Generic.List<Axis>();
            if (x)
            {
                expected.Add(Axis.X);
            }

            if (y)
            {
                expected.Add(Axis.Y);
            }

            if (z)
            {
                expected.Add(Axis.Z);
            }

            Assert.Equal(expected, axes.Get());
        }

        [Fact]
        public void AnAxisReadsAndReplacesOneComponent()
        {
            var v = new Vector3(1, 2, 3);
            Assert.Equal(2f, Axis.Y.GetValue(v));
            Assert.Equal(new Vector3(1, 2, 9), Axis.Z.SetValue(v, 9));
            // Z is still 3 here, so the SetValue call above returned a changed copy and left v
            // alone.
            Assert.Equal(new Vector3(9, 2, 3), Axis.X.SetValue(v, 9));
        }

        [Fact]
        public void SignsAndSwitches()
        {
            // Negative flips the operand's sign and does not force a negative result: -2 becomes
            // 2. For XSign, true is the case that negates.
            Assert.Equal(2f, Sign.Negative.Multiply(-2f));
            Assert.Equal(-2f, Sign.Positive.Multiply(-2f));
            Assert.Equal(-3f, XSign.Multiply(true, 3f));
            Assert.Equal(3f, XSign.Multiply(false, 3f));
            Assert.True(Switch.True.ToBool());
            Assert.False(Switch.False.ToBool());
        }
    }
}
