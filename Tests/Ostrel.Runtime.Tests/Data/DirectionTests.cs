/*
 * Fixes the conventions of the spatial types: the four compass directions on the X/Z plane, the
 * screen directions, and the small enums around them. Direction has four shared instances that are
 * found by index, name or step, and turning or inverting one returns another of the same four,
 * hence the reference comparisons. North is +Z and East is +X, and yaw is in degrees. Lookups that
 * match nothing throw.
 */
using System;
using System.Numerics;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Data.Transforms;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Data
{
    public class DirectionTests
    {
        [Fact]
        public void TheFourDirectionsInIndexOrder()
        {
            // The order is part of the contract, because ForIndex relies on the same positions:
            // North 0, South 1, West 2, East 3.
            Assert.Equal(new[] { Direction.North, Direction.South, Direction.West, Direction.East }, Direction.All);
            Assert.Equal(4, Direction.Count);
            for (int i = 0; i < Direction.Count; i++)
            {
                Assert.Equal(i, Direction.ForIndex(i).index);
            }

            Assert.Same(Direction.East, Direction.ForIndex(3));
            // Index 2 is West, whose inverse must be the shared East instance and not merely an
            // equal one.
            Assert.Same(Direction.East, Direction.ForIndex(2).Inverse());
            Assert.Throws<ArgumentOutOfRangeException>(() => Direction.ForIndex(4));
        }

        /// <summary>
        /// The fifth value is the place on the clock (N 0, E 1, S 2, W 3), which differs from the
        /// index order N, S, W, E. West has a yaw of -90, not 270. The sign is no copy of the step:
        /// West steps by -1 in X but has sign 1, and East the reverse.
        /// </summary>
        [Theory]
        [InlineData("N", 0, 1, 0, 0, DirectionType.Latitudinal, 1, Axis.Z)]
        [InlineData("S", 0, -1, 180, 2, DirectionType.Latitudinal, -1, Axis.Z)]
        [InlineData("W", -1, 0, -90, 3, DirectionType.Longitudinal, 1, Axis.X)]
        [InlineData("E", 1, 0, 90, 1, DirectionType.Longitudinal, -1, Axis.X)]
        public void EachDirectionKnowsItsStepAndTurn(string name, int x, int z, int yaw, int clockwise, DirectionType type, int sign, Axis axis)
        {
            var direction = Direction.ForName(name);
            Assert.Same(direction, Direction.Of(x, z));
            Assert.Equal(yaw, direction.yRotation);
            Assert.Equal(clockwise, direction.clockwiseIndex);
            Assert.Equal(type, direction.type);
            Assert.Equal(sign, direction.RotationSign());
            Assert.Equal(axis, direction.GetAxis());
            Assert.NotEqual(axis, direction.GetOtherAxis());
            Assert.Equal(new Vector3(x, 0, z), direction.ToVector3());
            Assert.True(direction.Is(direction));
            Assert.False(direction.Is(direction.Inverse()));
        }

        [Fact]
        public void TheRotationTurnsForwardOntoTheStep()
        {
            foreach (var direction in Direction.All)
            {
                var turned = Vector3.Transform(Vector3.UnitZ, direction.ToRotation());
                // Compared to five places, because the rotation leaves small float errors. For
                // East, a yaw of 90 carries +Z onto +X.
                Assert.Equal(direction.x, turned.X, 5);
                Assert.Equal(0f, turned.Y, 5);
                Assert.Equal(direction.z, turned.Z, 5);
            }
        }

        [Fact]
        public void TurnsGoRoundTheClock()
        {
            Assert.Same(Direction.West, Direction.North.TurnLeft());
            Assert.Same(Direction.East, Direction.North.TurnRight());
            Assert.Same(Direction.South, Direction.East.TurnRight());
            Assert.Same(Direction.North, Direction.East.TurnLeft());
            foreach (var start in Direction.All)
            {
                Assert.Same(start, start.TurnRight().TurnRight().TurnRight().TurnRight());
                Assert.Same(start, start.TurnLeft().TurnRight());
                // Two right turns must agree with Inverse, which ties the clockwise order to the
                // opposites.
                Assert.Same(start.Inverse(), start.TurnRight().TurnRight());
            }
        }

        [Theory]
        [InlineData("E", "N", 1)]
        [InlineData("W", "N", 3)]
        [InlineData("S", "E", 1)]
        [InlineData("N", "N", 0)]
        [InlineData("N", "W", 1)]
        public void ClockwiseTurnsFromAnOrigin(string to, string from, int expected)
        {
            // This is the difference of the clock places, wrapped into 0 to 3: North seen from
            // West is 0 - 3 = -3, which becomes 1.
            Assert.Equal(expected, Direction.ForName(to).GetClockwiseTurnsFrom(Direction.ForName(from)));
        }

        [Theory]
        [InlineData(1, 5, 1, "N")]
        [InlineData(-1, 0, 1, "N")]
        [InlineData(-2, 0, 1, "W")]
        [InlineData(2, 0, -1, "E")]
        [InlineData(0, 0, -3, "S")]
        [InlineData(0, 0, 0, "S")]
        public void TheDominantDirectionIgnoresHeightAndTiesGoToZ(float x, float y, float z, string expected)
        {
            // In (1, 5, 1) the height 5 is ignored, and X ties with Z, so Z decides and gives N.
            // With no movement at all, Z also decides, and since it is not positive the answer is
            // S.
            Assert.Equal(expected, Direction.GetDominantDirection(Vector3.Zero, new Vector3(x, y, z)).name);
        }

        [Theory]
        [InlineData(1, 1)]
        [InlineData(0, 0)]
        [InlineData(2, 0)]
        public void OfRefusesStepsThatAreNoDirection(int x, int z)
        {
            // The step (2, 0) points east but is refused: Of wants the exact unit step and does
            // not normalise.
            var error = Assert.Throws<ArgumentException>(() => Direction.Of(x, z));
            Assert.Equal($"Invalid values for Direction: ({x}, {z})", error.Message);
        }

        [Fact]
        public void NamesAreCaseSensitive()
        {
            Assert.Equal("Couldn't find Direction with name: n", Assert.Throws<ArgumentException>(() => Direction.ForName("n")).Message);
        }

        [Theory]
        [InlineData(0.5f, -0.5f, Direction2.Down)]
        [InlineData(-0.6f, 0.5f, Direction2.Left)]
        [InlineData(0.6f, 0.5f, Direction2.Right)]
        [InlineData(0f, 0f, Direction2.Up)]
        public void ScreenDirectionsFollowTheLargerComponent(float x, float y, Direction2 expected)
        {
            // A tie goes to the vertical, as with (0.5, -0.5), which gives Down. A zero vector
            // gives Up, unlike the compass version, where zero gives South.
            Assert.Equal(expected, XDirection2.Dominant(new Vector2(x, y)));
        }

        [Fact]
        public void SmallEnumerationsHaveTheirOpposites()
        {
            Assert.Equal(Direction2.Down, Direction2.Up.Inverse());
            Assert.Equal(Direction2.Right, Direction2.Left.Inverse());
            Assert.Equal(Orientation.Vertical, Orientation.Horizontal.Other());
            // Axes is a separate type from the Axis that Direction.GetAxis returns.
            Assert.Equal(Axes.X, Orientation.Horizontal.GetAxes());
            Assert.Equal(Axes.Y, Orientation.Vertical.GetAxes());
            Assert.Equal(Side.Right, Side.Left.Opposite());
        }
    }
}
