using System;
using System.Globalization;
using Pellgrove.Engine.Raylib.Tests.Window;
using Xunit;

namespace Pellgrove.Game.Desktop.Tests
{
    /// <summary>
    /// The menus showcase in a window, worked with the X server's mouse and keyboard: a click on Play opens the level
    /// map and Escape brings the home screen back, as the showcase's report of each screen at rest tells.
    /// </summary>
    [Collection(XInput.Collection)]
    public class MenusMouseTests
    {
        private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

        [Fact]
        public void A_click_on_play_opens_the_map_and_the_escape_key_brings_the_home_screen_back()
        {
            using var run = new GameRun();
            using var display = VirtualDisplay.Open();
            using var game = new RunningGame(run, display.name, "--scene", "menus", "--size", "540x960", "--frames", "100000");

            string? home = game.WaitForLine(l => l.StartsWith("Info: Menus: Home at rest", StringComparison.Ordinal), Patience);
            Assert.True(home is not null, "The home screen never came to rest:\n" + game.Output);
            var play = XInput.ScreenPoint(home!, "Play");
            string window = XInput.Window(display.name);

            // A loaded machine draws slowly: an input that changed nothing is given again, held longer.
            string? map = null;
            for (int attempt = 1; attempt <= 3 && map is null; attempt++)
            {
                XInput.Click(display.name, window, play, 100 * attempt * attempt);
                map = game.WaitForLine(l => l.StartsWith("Info: Menus: Map at rest", StringComparison.Ordinal), TimeSpan.FromSeconds(20 * attempt));
            }

            Assert.True(map is not null, "The click on Play opened no map:\n" + game.Output);
            XInput.ScreenPoint(map!, "Back");

            string? back = null;
            for (int attempt = 1; attempt <= 3 && back is null; attempt++)
            {
                XInput.Press(display.name, "Escape", 100 * attempt * attempt);
                back = game.WaitForLine(l => l.StartsWith("Info: Menus: Home at rest", StringComparison.Ordinal) && Frame(l) > Frame(map!),
                    TimeSpan.FromSeconds(20 * attempt));
            }

            Assert.True(back is not null, "Escape did not bring the home screen back:\n" + game.Output);
            Assert.Empty(GameRun.GameLines(game.Output));
        }

        private static int Frame(string line) => int.Parse(line.Substring(line.LastIndexOf(' ') + 1), CultureInfo.InvariantCulture);
    }
}
