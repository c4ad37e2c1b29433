/*
 * Checks that the static Screen.safeArea follows the current world's screen: the whole window at
 * first, then an assigned rectangle, cut to the window when that shrinks, and the whole window
 * again after a reset.
 */
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Tests.Display
{
    public class ScreenTests
    {
        [Fact]
        public void TheSafeAreaIsTheWholeWindowUntilATestGivesANotchAndStaysInsideTheWindow()
        {
            using var world = new TestWorld(1080, 1920);
            Assert.Equal(new Rect(0, 0, 1080, 1920), Screen.safeArea);

            world.world.screen.safeArea = new Rect(0, 60, 1080, 1780);
            Assert.Equal(new Rect(0, 60, 1080, 1780), Screen.safeArea);

            // A notch larger than a window made smaller is cut to the window.
            world.world.screen.SetSize(1000, 1000);
            // The width is cut from 1080 to 1000. The area starts at y = 60, so 1000 - 60 = 940 is
            // left for the height.
            Assert.Equal(new Rect(0, 60, 1000, 940), Screen.safeArea);

            world.world.screen.ResetSafeArea();
            Assert.Equal(new Rect(0, 0, 1000, 1000), Screen.safeArea);
        }
    }
}
