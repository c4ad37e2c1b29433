/*
 * Pins down the results of small value helpers for colours, vectors, curves, rectangles and
 * rotations, mostly by pairing an input with its expected output. Each test builds its own values,
 * so none depends on another having run. Most helpers return a new value that is compared as a
 * whole; smoothing also writes through a ref velocity, which the caller has to carry from one step
 * to the next.
 */
using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Data.Transforms;
using Pellgrove.Ostrel.Runtime.Extensions;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Extensions
{
    public sealed class ValueHelperTests
    {
        /// <summary>
        /// Channels are clamped to 0..1 and compared as steps of 255, so 1.2 equals 1.0 and -0.3
        /// equals 0. 0.5 and 0.501 scale to 127.5 and 127.755, the same step, while 0.51 scales to
        /// 130.05, a different one.
        /// </summary>
        [Theory]
        [InlineData(1.2f, 1.0f, false)]
        [InlineData(0.5f, 0.501f, false)]
        [InlineData(0.5f, 0.51f, true)]
        [InlineData(-0.3f, 0f, false)]
        [InlineData(0.0019f, 0.0015f, false)]
        [InlineData(0.0019f, 0.0060f, true)]
        public void Colours_differ_only_at_eight_bits_per_channel(float red, float otherRed, bool different)
        {
            Assert.Equal(different, new Color(red, 0, 0, 1).DifferentHexFrom(new Color(otherRed, 0, 0, 1)));
            // Alpha counts as a channel too, so the same pairs must give the same answers there.
            Assert.Equal(different, new Color(0, 0, 0, red).DifferentHexFrom(new Color(0, 0, 0, otherRed)));
        }

        [Fact]
        public void Colour_copies_keep_or_drop_alpha_as_named()
        {
            // Alpha is doubled along with the colour, from 0.5 to 1; Transparent below sets only
            // alpha to 0.
            Assert.Equal(new Color(0.4f, 0.2f, 1f, 1f), new Color(0.2f, 0.1f, 0.5f, 0.5f).MultiplyAll(2f));
            Assert.Equal(new Color(0.2f, 0.1f, 0.5f, 0f), new Color(0.2f, 0.1f, 0.5f, 0.5f).Transparent());
        }

        /// <summary>
        /// Down is negative y, Up positive y, Left negative x and Right positive x. A component is
        /// zeroed only when its sign matches the excluded direction: (3, -2) without Down becomes
        /// (3, 0), but without Up it stays whole.
        /// </summary>
        [Theory]
        [InlineData(3f, -2f, Direction2.Down, 3f, 0f)]
        [InlineData(3f, -2f, Direction2.Up, 3f, -2f)]
        [InlineData(3f, 2f, Direction2.Up, 3f, 0f)]
        [InlineData(-3f, 2f, Direction2.Left, 0f, 2f)]
        [InlineData(3f, 2f, Direction2.Right, 0f, 2f)]
        [InlineData(-3f, 2f, Direction2.Right, -3f, 2f)]
        public void A_direction_filter_removes_only_the_part_pointing_that_way(float x, float y, Direction2 exclusion, float ex, float ey)
        {
            Assert.Equal(new Vector2(ex, ey), new Vector2(x, y).WithoutDirection(exclusion));
        }

        [Fact]
        public void Several_direction_filters_apply_together()
        {
            Assert.Equal(Vector2.Zero, new Vector2(-1, 1).WithoutDirections(new[] { Direction2.Left, Direction2.Up }));
        }

        /// <summary>
        /// Named axes come from (7, 8, 9) and the others keep (1, 2, 3), so XZ gives (7, 2, 9). The
        /// value cast from 42 copies nothing and does not throw.
        /// </summary>
        [Theory]
        [InlineData(Axes.X, 7f, 2f, 3f)]
        [InlineData(Axes.XZ, 7f, 2f, 9f)]
        [InlineData(Axes.YZ, 1f, 8f, 9f)]
        [InlineData(Axes.XYZ, 7f, 8f, 9f)]
        [InlineData((Axes)42, 1f, 2f, 3f)]
        public void Axis_sets_copy_the_named_components(Axes axes, float x, float y, float z)
        {
            Assert.Equal(new Vector3(x, y, z), new Vector3(1, 2, 3).WithAxesFrom(axes, new Vector3(7, 8, 9)));
        }

        [Theory]
        [InlineData(0f)]
        [InlineData(-0.1f)]
        public void Smoothing_over_a_paused_frame_changes_nothing(float deltaTime)
        {
            var velocity = new Vector3(1, 2, 3);

            // With a zero or negative time step the current position comes back and the ref
            // velocity keeps its value, so motion can resume after a pause.
            var result = XVector3.SafeSmoothDamp(Vector3.Zero, new Vector3(10, 0, 0), ref velocity, 0.3f, deltaTime);

            Assert.Equal(Vector3.Zero, result);
            Assert.Equal(new Vector3(1, 2, 3), velocity);
        }

        [Fact]
        public void Smoothing_moves_towards_the_target_without_overshooting()
        {
            var velocity = Vector3.Zero;
            var current = Vector3.Zero;
            var target = new Vector3(10, 0, 0);
            // 200 steps of 1/30 s are about 6.7 s, over 33 times the smoothing time of 0.2 s,
            // which is ample to settle. The range is checked on every step because an overshoot
            // could be gone by the end.
            for (int i = 0; i < 200; i++)
            {
                current = XVector3.SafeSmoothDamp(current, target, ref velocity, 0.2f, 1f / 30f);
                Assert.InRange(current.X, 0f, 10f);
            }

            Assert.True(current.X > 9.99f);
        }

        [Fact]
        public void Randomizing_around_the_origin_stays_within_each_component()
        {
            // The results are random, so many draws are checked against bounds. A component's size
            // sets its range on both sides of zero: -1 allows -1 to 1, and 0 must stay exactly 0.
            for (int i = 0; i < 50; i++)
            {
                var v = new Vector3(2, 0, -1).RandomizeAroundOrigin();
                Assert.InRange(v.X, -2f, 2f);
                Assert.Equal(0f, v.Y);
                Assert.InRange(v.Z, -1f, 1f);
            }
        }

        /// <summary>
        /// Time is divided by duration and held to 0..1 before blending: 0.5 of 1 gives 15, 2 gives
        /// 20 and -1 gives 10. A zero duration counts as finished and gives 20.
        /// </summary>
        [Theory]
        [InlineData(0.5f, 1f, 10f, 20f, 15f)]
        [InlineData(2f, 1f, 10f, 20f, 20f)]
        [InlineData(-1f, 1f, 10f, 20f, 10f)]
        [InlineData(0.3f, 0f, 10f, 20f, 20f)]
        public void Curve_values_move_from_zero_value_to_one_value(float time, float duration, float zero, float one, float expected)
        {
            var linear = AnimationCurve.Linear(0, 0, 1, 1);

            Assert.Equal(expected, linear.GetValue(time, duration, zero, one), 4);
            // A curve without keys behaves like the straight line from 0 to 1.
            Assert.Equal(expected, new AnimationCurve().GetValue(time, duration, zero, one), 4);
        }

        [Fact]
        public void Rounded_curve_values_round_halves_to_even()
        {
            var linear = AnimationCurve.Linear(0, 0, 1, 1);

            // Halfway to 5 is 2.5, which rounds to 2; halfway to 7 is 3.5, which rounds to 4. A
            // value beyond the int range, such as 3e9, or NaN throws instead of wrapping.
            Assert.Equal(2, linear.GetValueRounded(0.5f, 1f, 0f, 5f));
            Assert.Equal(4, linear.GetValueRounded(0.5f, 1f, 0f, 7f));
            Assert.Throws<OverflowException>(() => linear.GetValueRounded(1f, 1f, 0f, 3e9f));
            Assert.Throws<OverflowException>(() => linear.GetValueRounded(0.5f, 1f, 0f, float.NaN));
        }

        [Fact]
        public void Rectangle_copies_move_and_resize_one_side()
        {
            var rect = new Rect(1, 2, 3, 4);

            Assert.Equal(new Rect(2, 2, 3, 4), rect.MoveX(1));
            // The x of 1 expected here also shows that MoveX left the source rectangle alone.
            Assert.Equal(new Rect(1, 2, 3, 9), rect.WithHeight(9));
            Assert.Equal(4f, rect.DimensionForOrientation(Orientation.Vertical));
        }

        [Fact]
        public void A_z_rotation_turns_x_towards_y()
        {
            var turned = Vector3.Transform(Vector3.UnitX, XQuaternion.Z(90));

            // The angle is in degrees, and the tolerance absorbs float error in the rotation.
            Assert.True(Vectors.Approximately(Vector3.UnitY, turned, 1e-5f));
        }
    }
}
