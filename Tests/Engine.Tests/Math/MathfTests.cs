/*
 * Pins the numeric behaviour of the Mathf helpers: angle wrapping, repeating, stepping, rounding
 * and Perlin noise. The scalar helpers are checked against worked values, including ties and empty
 * ranges. The noise is checked by its properties instead: its range, its spread, its smoothness
 * and its repeatability.
 */
using System;
using Xunit;

namespace Pellgrove.Engine.Tests
{
    public class MathfTests
    {
        /// <summary>
        /// From 10 to 350 is +340, which wraps to -20. An exact half turn comes out as +180, not
        /// -180, and whole extra turns such as 720 drop out.
        /// </summary>
        [Theory]
        [InlineData(10f, 350f, -20f)]
        [InlineData(350f, 10f, 20f)]
        [InlineData(0f, 180f, 180f)]
        [InlineData(90f, -270f, 0f)]
        [InlineData(720f, 45f, 45f)]
        public void DeltaAngleTakesTheShortWay(float current, float target, float expected)
        {
            Assert.Equal(expected, Mathf.DeltaAngle(current, target), 4);
        }

        /// <summary>
        /// Negative input wraps upwards, -0.5 + 2 = 1.5, and the length itself wraps to 0.
        /// </summary>
        [Theory]
        [InlineData(-0.5f, 2f, 1.5f)]
        [InlineData(5f, 2f, 1f)]
        [InlineData(4f, 2f, 0f)]
        public void RepeatWrapsIntoTheLength(float t, float length, float expected)
        {
            Assert.Equal(expected, Mathf.Repeat(t, length), 5);
        }

        [Fact]
        public void SmallHelpersFollowTheirContracts()
        {
            // 3 climbs to 2 and comes back by 1, giving 1.
            Assert.Equal(1f, Mathf.PingPong(3f, 2f), 5);
            // An empty range gives 0 instead of dividing by zero.
            Assert.Equal(0f, Mathf.InverseLerp(3f, 3f, 10f));
            Assert.Equal(0.25f, Mathf.InverseLerp(2f, 6f, 3f));
            Assert.Equal(4f, Mathf.MoveTowards(3f, 10f, 1f));
            Assert.Equal(10f, Mathf.MoveTowards(9.5f, 10f, 1f));
            // Ties go to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
            Assert.Equal(2, Mathf.RoundToInt(2.5f));
            Assert.Equal(4, Mathf.RoundToInt(3.5f));
            Assert.Equal(-3, Mathf.FloorToInt(-2.1f));
            Assert.Equal(1f, Mathf.Sign(0f));
            Assert.Equal(-10f, Mathf.MoveTowardsAngle(10f, 300f, 20f), 4); // the short way round, not wrapped
            Assert.Equal(300f, Mathf.MoveTowardsAngle(290f, 300f, 20f));
            Assert.True(Mathf.Approximately(1f, 1f + 1e-7f));
            Assert.False(Mathf.Approximately(1f, 1.001f));
            Assert.Equal(0.5f, Mathf.SmoothStep(0f, 1f, 0.5f));
        }

        [Fact]
        public void PerlinNoiseStaysWithinZeroAndOne()
        {
            // The extremes start at the opposite ends of the range so that samples can only widen
            // the spread.
            float min = 1f;
            float max = 0f;
            for (int i = 0; i < 200; i++)
            {
                for (int j = 0; j < 200; j++)
                {
                    float n = Mathf.PerlinNoise(i * 0.173f - 17f, j * 0.291f + 3.3f);
                    Assert.InRange(n, 0f, 1f);
                    min = MathF.Min(min, n);
                    max = MathF.Max(max, n);
                }
            }

            // It varies: a constant would pass the range check.
            Assert.True(max - min > 0.5f, "range " + min + ".." + max);
        }

        [Fact]
        public void PerlinNoiseIsContinuousAndRepeatable()
        {
            float previous = Mathf.PerlinNoise(-5f, 0.37f);
            for (int step = 1; step < 20000; step++)
            {
                float x = -5f + step * 0.001f;
                float n = Mathf.PerlinNoise(x, 0.37f);
                // Steps of 0.001 may change the noise by less than 0.01. The sweep from -5 to
                // about 15 crosses many whole numbers, where a badly joined lattice cell would
                // show as a jump.
                Assert.True(MathF.Abs(n - previous) < 0.01f, "jump at x=" + x);
                previous = n;
            }

            Assert.Equal(Mathf.PerlinNoise(12.3f, 4.56f), Mathf.PerlinNoise(12.3f, 4.56f));
            // At whole-number coordinates the noise sits at its midpoint.
            Assert.Equal(0.5f, Mathf.PerlinNoise(3f, 7f));
        }
    }
}
