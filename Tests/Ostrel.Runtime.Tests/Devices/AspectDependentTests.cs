/*
 * Covers values chosen by screen shape and objects limited to certain platforms. The first tests
 * feed points of aspect ratio and output to AspectDependentFloat and read it with an explicit
 * ratio; a later one lets it take the ratio from the current screen. The last checks
 * PlatformSpecific on the desktop.
 */
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Devices;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Devices
{
    public sealed class AspectDependentTests
    {
        private static AspectDependentFloat Points(params (int Width, int Height, float Output)[] points) => new()
        {
            points = System.Array.ConvertAll(points, p => new AspectDependentFloatPoint { aspect = new AspectRatio(p.Width, p.Height), output = p.Output }),
        };

        /// <summary>
        /// 1.2 lies below 4:3 and 2.0 above 16:9, so both clamp to the nearest point. The last row
        /// is the midpoint of the two ratios and gives the midpoint of 10 and 20.
        /// </summary>
        [Theory]
        [InlineData(1.2f, 10f)]
        [InlineData(2.0f, 20f)]
        [InlineData(16f / 9f, 20f)]
        [InlineData((4f / 3f + 16f / 9f) / 2f, 15f)]
        public void Values_are_clamped_outside_the_points_and_interpolated_between(float ratio, float expected)
        {
            Assert.Equal(expected, Points((4, 3, 10), (16, 9, 20)).Get(ratio), 4);
        }

        [Fact]
        public void Equal_neighbouring_aspects_take_the_first_and_interpolate_from_the_second_above()
        {
            // Two points share the ratio 2, which makes a step: exactly 2 gives 10, while 2.5 lies
            // halfway from the second one's 30 to 40 and gives 35.
            var points = Points((1, 1, 0), (2, 1, 10), (2, 1, 30), (3, 1, 40));

            Assert.Equal(10f, points.Get(2f));
            Assert.Equal(35f, points.Get(2.5f), 4);
        }

        [Fact]
        public void Invalid_points_fail_when_read()
        {
            // A lone point is returned without working out its ratio, so 0/0 goes unnoticed until
            // there is a second point to compare.
            Assert.Equal(7f, Points((0, 0, 7)).Get(1.5f));
            Assert.Equal(
                "Invalid width/height for aspect ratio: 0/1",
                Assert.Throws<BadConfigException>(() => Points((0, 1, 7), (2, 1, 9)).Get(1.5f)).Message);
            Assert.Equal("AspectDependentFloat has 0 points", Assert.Throws<BadConfigException>(() => Points().Get(1f)).Message);
        }

        [Fact]
        public void The_current_screen_picks_the_value_and_a_minimised_window_keeps_the_last_ratio()
        {
            using var world = new TestWorld(1000, 2000);
            var points = Points((1, 2, 5), (1, 1, 9));

            Assert.Equal(5f, points.Get());
            // A zero size has no ratio, so the 0.5 from 1000 by 2000 is still reported.
            world.world.screen.SetSize(0, 0);
            Assert.Equal(0.5f, Screens.AspectRatio());
            world.world.screen.SetSize(1000, 1000);
            Assert.Equal(9f, points.Get());
        }

        [Theory]
        [InlineData(new DevicePlatform[0], false)]
        [InlineData(new[] { DevicePlatform.Ios }, false)]
        [InlineData(new[] { DevicePlatform.Android, DevicePlatform.Ios }, false)]
        public void Phone_specific_objects_are_switched_off_on_the_desktop(DevicePlatform[] platforms, bool active)
        {
            using var world = new TestWorld();
            var obj = new SceneObject("PhoneOnly");
            // Kept inactive until the platform list is set, because the check happens on
            // activation.
            obj.SetActive(false);
            obj.AddComponent<PlatformSpecific>().platforms = platforms;

            obj.SetActive(true);

            Assert.Equal(active, obj.activeSelf);
            Assert.False(CurrentPlatform.Android());
            Assert.True(Running.OnDevice());
        }
    }
}
