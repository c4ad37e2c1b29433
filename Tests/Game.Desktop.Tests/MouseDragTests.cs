using System;
using Pellgrove.Engine.Raylib.Tests.Window;
using Xunit;

namespace Pellgrove.Game.Desktop.Tests
{
    /// <summary>
    /// A real pointer on the window of the level scene: the X server's mouse, moved by xdotool, reaches the game
    /// through raylib's mouse state, the host's input and the touch input, and the bug under it moves.
    /// </summary>
    [Collection(XInput.Collection)]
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
            var beetle = XInput.ScreenPoint(ready!, @"StagBeetle \(\d+,\d+\)");
            var scorpion = XInput.ScreenPoint(ready!, @"Scorpion \(\d+,\d+\)");

            string window = XInput.Window(display.name);

            // A loaded machine draws slowly, and a press and release within one frame are never seen: a drag that
            // brought no turn is made again, slower.
            string? turn = null;
            for (int attempt = 1; attempt <= 3 && turn is null; attempt++)
            {
                XInput.Drag(display.name, window, beetle, scorpion, 80 * attempt * attempt);
                turn = game.WaitForLine(l => l.StartsWith("Info: Turn done", StringComparison.Ordinal), TimeSpan.FromSeconds(20 * attempt));
            }

            Assert.True(turn is not null, "No turn came of the drag:\n" + game.Output);
            Assert.StartsWith("Info: Turn done, LevelOngoing: StagBeetle (6,5)", turn, StringComparison.Ordinal);
        }
    }
}
