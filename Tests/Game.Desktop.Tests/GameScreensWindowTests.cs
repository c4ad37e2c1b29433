using System.IO;
using System.Linq;
using System.Text.RegularExpressions;
using Pellgrove.Engine;
using Pellgrove.Engine.Raylib.Tests.Window;
using Xunit;

namespace Pellgrove.Game.Desktop.Tests
{
    /// <summary>
    /// The game scene in a window, played through the touch input by the screens tour: a level solved, lost by a fall
    /// and by an attack, undone and restarted; every text of its screens measured with the real fonts; and the game
    /// itself, started with a level link, on its first dialog.
    /// </summary>
    public class GameScreensWindowTests
    {
        [Theory]
        [InlineData("screens-completed", 420, "turn done, LevelOngoing|turn done, LevelCompleted|at Completed")]
        [InlineData("screens-attack", 300, "turn done, DeadlyAttack|at Attack")]
        [InlineData("screens-undo-and-restart", 700,
            "turn done, DeadlyFall|undone, the ladybug back at Ladybug|turn done, LevelOngoing|restarted, the snail back at Snail|at UndoAndRestart")]
        public void TheTourPlaysTheLevelThroughTheTouchInputToEachScreen(string scene, int frames, string expected)
        {
            using var run = new GameRun();
            using var display = VirtualDisplay.Open();
            string shot = Path.Combine(run.Root, "tour.png");
            var (exitCode, output) = run.Run(display.name, "--scene", scene, "--size", "540x960", "--screenshot", shot, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture));

            Assert.True(exitCode == 0, "The game exited with " + exitCode + ":\n" + output);
            var tour = Regex.Matches(output, @"Tour: (.+)").Select(m => m.Groups[1].Value.Trim());
            Assert.Equal(expected, string.Join("|", tour));
            var picture = ImageConversion.DecodePNG(File.ReadAllBytes(shot));
            Assert.True(picture.GetPixels32().Select(p => (p.r << 16) | (p.g << 8) | p.b).Distinct().Count() > 300, "The picture is nearly blank");
        }

        // The fonts are loaded at the window's size, and a glyph's width does not scale exactly with it: a text that
        // fits at one size may wrap at another.
        [Theory]
        [InlineData("screens-fit", "540x960")]
        [InlineData("tour-fit", "540x960")] // the whole game: the title, the map, the settings and their dialogs too
        [InlineData("tour-fit", "1080x1920")]
        public void EveryTextOfTheGameScreensFitsItsBoxInEveryLanguageWithTheRealFonts(string scene, string size)
        {
            using var run = new GameRun();
            using var display = VirtualDisplay.Open();
            string shot = Path.Combine(run.Root, "fit.png");
            var (exitCode, output) = run.Run(display.name, "--scene", scene, "--size", size, "--screenshot", shot, "--frames", "3");

            Assert.True(exitCode == 0, "The game exited with " + exitCode + ":\n" + output);
            var summary = Regex.Match(output, @"Text fit: (\d+) texts measured in 12 languages, (\d+) do not fit");
            Assert.True(summary.Success, "No measurement was reported:\n" + output);
            Assert.True(int.Parse(summary.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture) > 100, summary.Value);
            Assert.True(summary.Groups[2].Value == "0", string.Join("\n", output.Split('\n').Where(l => l.Contains("does not fit"))));
        }

        [Fact]
        public void TheGameStartedWithALevelLinkOpensItsGameScreenAndAsksForConsentFirst()
        {
            using var run = new GameRun();
            using var display = VirtualDisplay.Open();
            string shot = Path.Combine(run.Root, "game.png");
            var (exitCode, output) = run.Run(display.name, "wispen2://level/" + Content.Levels.DemoLevels.Demonstration.code, "--size", "540x960", "--screenshot", shot, "--frames", "600");

            Assert.True(exitCode == 0, "The game exited with " + exitCode + ":\n" + output);
            var picture = ImageConversion.DecodePNG(File.ReadAllBytes(shot));
            var pixels = picture.GetPixels32();

            // The consent card, cream, over the middle of the window.
            int cream = pixels.Count(p => p.r > 230 && p.g > 220 && p.b > 195 && p.b < 235);
            Assert.True(cream > pixels.Length / 5, "Too little of the card: " + cream + " pixels");
        }
    }
}
