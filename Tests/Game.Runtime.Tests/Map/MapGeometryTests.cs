/*
 * Checks the arithmetic behind map scrolling, in which a scroll position is a single number used
 * for both x and z. MapUtils projects points onto that diagonal and clamps positions to
 * scrollRange, while SetScrollRange derives the range from the levels and the camera.
 */
using System;
using System.Numerics;
using Pellgrove.Game.Runtime.Tests.Turns;
using Pellgrove.Game.Runtime.UI.Map;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Map
{
    /// <summary>Projection onto the map's diagonal, the scroll range from the levels and the camera, and clamping into it.</summary>
    [Collection(GameEventsCollection.Name)]
    public class MapGeometryTests
    {
        /// <summary>
        /// The result is the mean of x and z, and the height is dropped: (2, 5, 4) gives 3 on both
        /// axes.
        /// </summary>
        [Theory]
        [InlineData(2f, 5f, 4f, 3f)]
        [InlineData(-1f, 9f, 1f, 0f)]
        [InlineData(4f, 0f, 0f, 2f)]
        [InlineData(-3f, 0f, -5f, -4f)]
        public void A_point_projects_onto_the_diagonal(float x, float y, float z, float s) =>
            Assert.Equal(new Vector3(s, 0f, s), MapUtils.ToMapScrollVector(new Vector3(x, y, z)));

        [Theory]
        [InlineData(-5f, 5f, 9f, 5f, true)]
        [InlineData(-5f, 5f, -6f, -5f, true)]
        [InlineData(-5f, 5f, 1.5f, 1.5f, false)]
        [InlineData(-5f, 5f, 5f, 5f, false)]
        [InlineData(2f, -2f, 7f, 0f, true)]
        [InlineData(2f, -2f, 0f, 0f, true)]
        public void Positions_are_clamped_onto_the_diagonal_inside_the_range(float min, float max, float rawX, float x, bool outside)
        {
            // Only x decides the outcome; y = 7 and z = -1 are ignored. A value on the limit is
            // inside. When min exceeds max, the position becomes 0 and is reported as outside,
            // even if it was 0 already.
            using var w = new MapWorld().Level("1", 0f).Start();
            w.Map.Utils.scrollRange = new FloatRange(min, max);

            var (position, wasOutside) = w.Map.Utils.ClampScrollPosition(new Vector3(rawX, 7f, -1f));

            Assert.Equal(new Vector3(x, 0f, x), position);
            Assert.Equal(outside, wasOutside);
        }

        [Fact]
        public void The_range_keeps_the_first_and_last_levels_inside_the_view_by_their_margins()
        {
            // Levels are added out of order so that the ends must come from positions, 0 and 10,
            // not from ids.
            using var w = new MapWorld().WithMainLevels(3).Level("2", 10f).Level("1", 0f).Level("3", 4f).Start();

            w.Map.SetScrollRange(w.Framing);

            // Dividing by the sine of the camera's tilt stretches the view onto the ground, and
            // dividing by √2 turns a length along the diagonal into its x or z share.
            float h = w.orthoSize / MathF.Sin(MapWorld.CameraRotation.X * MathF.PI / 180f) / MathF.Sqrt(2f);
            Assert.Equal(h - 10f - 1f, w.Map.Utils.scrollRange.min, 4);
            Assert.Equal(1f - 0f - h, w.Map.Utils.scrollRange.max, 4);
        }
    }
}
