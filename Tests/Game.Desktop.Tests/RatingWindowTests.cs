using System;
using System.IO;
using System.Threading;
using Pellgrove.Engine.Raylib.Tests.Window;
using Xunit;

namespace Pellgrove.Game.Desktop.Tests
{
    /// <summary>
    /// Rating the game on the desktop: the store's page opens in the browser, and the game counts as rated once its
    /// window has lost the focus to the browser and has it again, the desktop's way of coming back from the store.
    /// </summary>
    [Collection(XInput.Collection)]
    public class RatingWindowTests
    {
        private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

        [Fact]
        public void The_game_counts_as_rated_only_once_its_window_has_had_the_focus_away_and_back()
        {
            if (OperatingSystem.IsWindows())
            {
                return;
            }

            using var run = new GameRun();
            string opened = Path.Combine(run.Root, "opened.txt");
            string programs = Path.Combine(run.Root, "programs");
            Directory.CreateDirectory(programs);

            // The desktop's opener, standing in for the browser: it notes what it was asked to open.
            string opener = Path.Combine(programs, "xdg-open");
            File.WriteAllText(opener, "#!/bin/sh\nprintf '%s\\n' \"$1\" >> '" + opened + "'\n");
            File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            run.ExtraEnvironment["PATH"] = programs + Path.PathSeparator + Environment.GetEnvironmentVariable("PATH");

            using var display = VirtualDisplay.Open();
            using var game = new RunningGame(run, display.name, "--scene", "tour-rate", "--size", "540x960", "--frames", "100000");
            string? shown = game.WaitForLine(l => l.StartsWith("Info: Menus: Rate at rest", StringComparison.Ordinal), Patience);
            Assert.True(shown is not null, "The rating dialog never came to rest:\n" + game.Output);
            var at = XInput.ScreenPoint(shown!, "Rate");

            string window = XInput.Window(display.name);
            for (int attempt = 1; attempt <= 3 && !File.Exists(opened); attempt++)
            {
                // A press and release within one frame are never seen on a loaded machine: hold it longer each time.
                XInput.Click(display.name, window, at, 200 * attempt);
                WaitFor(() => File.Exists(opened), TimeSpan.FromSeconds(10 * attempt));
            }

            Assert.True(File.Exists(opened), "Rating opened nothing:\n" + game.Output);
            Assert.StartsWith("https://play.google.com/store/apps/details?id=", File.ReadAllText(opened), StringComparison.Ordinal);

            // The browser is still in front: nothing counts yet.
            Thread.Sleep(1500);
            Assert.False(Rated(run), "The game counted as rated before the player came back");

            // The player goes to the browser and comes back.
            XInput.LeaveAndComeBack(display.name, window, 1500);
            WaitFor(() => Rated(run), TimeSpan.FromSeconds(30));
            Assert.True(Rated(run), "The game never counted as rated after the window had the focus again:\n" + game.Output);
        }

        private static bool Rated(GameRun run) =>
            run.StoredProgressOrNull()?.Contains("\"gameRated\":true", StringComparison.Ordinal) == true;

        private static void WaitFor(Func<bool> condition, TimeSpan timeout)
        {
            var deadline = DateTime.UtcNow + timeout;
            while (!condition() && DateTime.UtcNow < deadline)
            {
                Thread.Sleep(100);
            }
        }
    }
}
