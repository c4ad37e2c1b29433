using System.Globalization;
using System.IO;
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Engine.Raylib.Tests.Window;
using Xunit;

namespace Pellgrove.Game.Desktop.Tests
{
    /// <summary>
    /// The menus tour drawn in a window before, during and after its first change of screen (home to map, pressed at
    /// one second). The home card and the map board are the only cream surfaces; while they pass each other, one
    /// reaches the window's left edge and the other its right edge, which neither touches at rest.
    /// </summary>
    public class MenusPictureTests
    {
        [Fact]
        public void A_change_of_screen_shows_both_screens_passing_and_ends_on_the_other_one()
        {
            using var run = new GameRun();
            using var display = VirtualDisplay.Open();
            Texture2D before = Shoot(run, display, 50);
            Texture2D during = Shoot(run, display, 72);
            Texture2D after = Shoot(run, display, 110);

            Assert.True(PictureComparison.Of(before, after, 8).pixelsOff > before.width * before.height / 10, "The map looks like the home screen");
            Assert.True(PictureComparison.Of(before, during, 8).pixelsOff > before.width * before.height / 20, "Nothing moved a moment in");
            Assert.True(PictureComparison.Of(during, after, 8).pixelsOff > before.width * before.height / 20, "The change was over too soon");

            foreach (var (picture, name) in new[] { (before, "before"), (after, "after") })
            {
                Assert.False(CreamInBand(picture, 0, 36), "A card touches the left edge " + name + " the change");
                Assert.False(CreamInBand(picture, picture.width - 36, picture.width), "A card touches the right edge " + name + " the change");
            }

            Assert.True(CreamInBand(during, 0, 36), "The leaving home card should reach the left edge");
            Assert.True(CreamInBand(during, during.width - 36, during.width), "The arriving map board should reach the right edge");
        }

        private static Texture2D Shoot(GameRun run, VirtualDisplay display, int frames)
        {
            string shot = Path.Combine(run.Root, "menus-" + frames.ToString(CultureInfo.InvariantCulture) + ".png");
            var (exitCode, output) = run.Run(display.name, "--scene", "menus-tour", "--size", "540x960", "--screenshot", shot,
                "--frames", frames.ToString(CultureInfo.InvariantCulture));
            Assert.True(exitCode == 0, "The game exited with " + exitCode + ":\n" + output);
            return ImageConversion.DecodePNG(File.ReadAllBytes(shot));
        }

        /// <summary>Whether a good run of the card colour (light, warm) shows between two columns.</summary>
        private static bool CreamInBand(Texture2D picture, int fromX, int toX)
        {
            var pixels = picture.GetPixels32();
            int cream = Enumerable.Range(0, pixels.Length)
                .Count(i => i % picture.width >= fromX && i % picture.width < toX && IsCream(pixels[i]));
            return cream > 200;
        }

        private static bool IsCream(Color32 p) => p.r > 220 && p.g > 210 && p.b > 180 && p.r >= p.b;
    }
}
