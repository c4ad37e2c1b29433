/*
 * Starts the built program as a separate process through GameRun and judges it from outside, by
 * its exit code, its printed lines and the files it leaves. One test draws the showcase on a
 * virtual display and examines the saved picture. The others check the failures: exit code 2 for a
 * wrong argument, and 1 with a single log line when the display or the screenshot path cannot be
 * used.
 */
using System;
using System.IO;
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Engine.Raylib.Tests.Window;
using Xunit;

namespace Pellgrove.Game.Desktop.Tests
{
    public class DesktopSmokeTests
    {
        [Fact]
        public void TheShowcaseDrawsTheLitBoardSavesAScreenshotAndLeavesNoFoldersBehind()
        {
            using var run = new GameRun();
            // GameRun makes only the root folder, so the program itself has to create "pictures"
            // before it can save.
            string shot = Path.Combine(run.Root, "pictures", "shot.png");
            using var display = VirtualDisplay.Open();
            var (exitCode, output) = run.Run(display.name, "--scene", "showcase", "--screenshot", shot, "--frames", "30", "--size", "540x960");

            Assert.True(exitCode == 0, "The game exited with " + exitCode + ":\n" + output);
            Assert.True(File.Exists(shot), "No screenshot was written:\n" + output);

            Texture2D picture = ImageConversion.DecodePNG(File.ReadAllBytes(shot));
            Assert.Equal(540, picture.width);
            Assert.Equal(960, picture.height);
            Color32[] pixels = picture.GetPixels32();

            // Packs red, green and blue into one number per pixel so that Distinct compares whole
            // colours; alpha is left out.
            int distinct = pixels.Select(p => (p.r << 16) | (p.g << 8) | p.b).Distinct().Count();
            Assert.True(distinct > 500, "The picture has only " + distinct + " colours");

            // The two platform colours, lit: a warm cream and a soft green-blue, each over a good part of the picture.
            int cream = pixels.Count(p => p.r > 120 && p.r > p.g && p.g > p.b && p.r - p.b > 20);
            // Green must lead red by more than 10 and blue must exceed red, so (100, 140, 120)
            // counts, while a cream such as (200, 180, 150) does not.
            int sage = pixels.Count(p => p.g > 100 && p.g > p.r + 10 && p.b > p.r);
            // A twentieth of 540x960 is 25920 pixels.
            Assert.True(cream > pixels.Length / 20, "Too little of the light platform colour: " + cream + " pixels");
            Assert.True(sage > pixels.Length / 20, "Too little of the dark platform colour: " + sage + " pixels");

            // Nothing was saved, so none of the game's folders may exist.
            foreach (string home in new[] { run.DataHome, run.ConfigHome, run.CacheHome })
            {
                // This has to run before the GameRun is disposed, because disposing deletes the
                // root that holds these folders.
                Assert.False(Directory.Exists(Path.Combine(home, Paths.AppFolderName)), "The run left " + home + "/" + Paths.AppFolderName + " behind");
            }
        }

        [Fact]
        public void AnUnknownArgumentIsRefusedWithoutOpeningAWindow()
        {
            using var run = new GameRun();
            var (exitCode, output) = run.Run(display: null, "--frobnicate");
            // With no display set, exit code 2 instead of 1 shows that the arguments are checked
            // before a display is looked for.
            Assert.Equal(2, exitCode);
            Assert.Contains("--frobnicate", output, StringComparison.Ordinal);
        }

        [Theory]
        [InlineData(null, "DISPLAY is not set")]
        [InlineData(":4093", "DISPLAY :4093 does not answer")]
        public void WithoutAUsableDisplayTheProgramSaysSoInOneLine(string? display, string expected)
        {
            using var run = new GameRun();
            var (exitCode, output) = run.Run(display, "--frames", "1");
            Assert.True(exitCode == 1, "Expected exit 1, got " + exitCode + ":\n" + output);
            // GameLines keeps only error, warning and unhandled-exception lines, so Single allows
            // other chatter but no second complaint or stack of errors.
            string line = Assert.Single(GameRun.GameLines(output));
            Assert.Contains(expected, line, StringComparison.Ordinal);
        }

        [Fact]
        public void AScreenshotWhoseFolderCannotBeMadeEndsWithOneLineLikeAnUnwritableFile()
        {
            using var run = new GameRun();
            // A working display is opened so that the screenshot path is the only thing left to
            // fail. /dev/null is a device, not a folder, so nothing can be created beneath it.
            using var display = VirtualDisplay.Open();
            var (exitCode, output) = run.Run(display.name, "--screenshot", "/dev/null/x.png", "--frames", "1", "--size", "64x64");
            Assert.True(exitCode == 1, "Expected exit 1, got " + exitCode + ":\n" + output);
            string line = Assert.Single(GameRun.GameLines(output));
            Assert.Contains("The screenshot could not be written to /dev/null/x.png", line, StringComparison.Ordinal);
        }
    }
}
