using System;
using System.Globalization;
using System.Text.RegularExpressions;
using System.Threading;
using Pellgrove.Engine.Raylib.Tests.Window;
using Xunit;

namespace Pellgrove.Game.Desktop.Tests
{
    /// <summary>
    /// A real pointer on the window of the level scene: the X server's mouse, moved by xdotool, reaches the game
    /// through raylib's mouse state, the host's input and the touch input, and the bug under it moves.
    /// </summary>
    public class MouseDragTests
    {
        private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

        [Fact]
        public void DraggingTheStagBeetleEastWithTheMousePushesTheScorpionAndMovesTheBeetle()
        {
            using var run = new GameRun();
            run.AnswerTheFirstQuestions();
            using var display = VirtualDisplay.Open();
            using var game = new RunningGame(run, display.name, "--scene", "level", "--size", "540x960", "--frames", "100000");

            string? ready = game.WaitForLine(l => l.StartsWith("Info: Level ready", StringComparison.Ordinal), Patience);
            Assert.True(ready is not null, "The level never became ready:\n" + game.Output);
            var beetle = ScreenPoint(ready!, "StagBeetle");
            var scorpion = ScreenPoint(ready!, "Scorpion");

            string window = Xdotool.GameWindow(display.name);

            // A loaded machine draws slowly, and a press and release within one frame are never seen: a drag that
            // brought no turn is made again, slower.
            string? turn = null;
            for (int attempt = 1; attempt <= 3 && turn is null; attempt++)
            {
                Drag(display.name, window, beetle, scorpion, 80 * attempt * attempt);
                turn = game.WaitForLine(l => l.StartsWith("Info: Turn done", StringComparison.Ordinal), TimeSpan.FromSeconds(20 * attempt));
            }

            Assert.True(turn is not null, "No turn came of the drag:\n" + game.Output);
            Assert.StartsWith("Info: Turn done, LevelOngoing: StagBeetle (6,5)", turn, StringComparison.Ordinal);
        }

        private static void Drag(string display, string window, (float X, float Y) from, (float X, float Y) to, int stepMilliseconds)
        {
            Xdotool.Run(display, "mousemove", "--window", window, Text(from.X), Text(from.Y));
            Thread.Sleep(4 * stepMilliseconds);
            Xdotool.Run(display, "mousedown", "1");
            for (int step = 1; step <= 8; step++)
            {
                Thread.Sleep(stepMilliseconds);
                Xdotool.Run(display, "mousemove", "--window", window, Text(from.X + (to.X - from.X) * step / 8f), Text(from.Y + (to.Y - from.Y) * step / 8f));
            }

            Thread.Sleep(4 * stepMilliseconds);
            Xdotool.Run(display, "mouseup", "1");
        }

        // "StagBeetle (5,5) at [316,744]": the first bug of that kind, in the window's pixels from the top left.
        private static (float X, float Y) ScreenPoint(string report, string bug)
        {
            var match = Regex.Match(report, bug + @" \(\d+,\d+\) at \[(\d+),(\d+)\]");
            Assert.True(match.Success, "No " + bug + " in: " + report);
            return (float.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture), float.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture));
        }

        private static string Text(float value) => ((int)MathF.Round(value)).ToString(CultureInfo.InvariantCulture);
    }
}
