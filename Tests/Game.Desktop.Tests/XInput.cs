using System;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using System.Threading;
using Xunit;

namespace Pellgrove.Game.Desktop.Tests
{
    /// <summary>
    /// The X server's own mouse and keyboard, worked by xdotool, on a game window: what they do reaches the game as a
    /// player's hand would, through raylib's input state and the host's input.
    /// </summary>
    internal static class XInput
    {
        /// <summary>
        /// The tests that work the X mouse and keyboard, run one at a time: on a display they share (a DISPLAY that
        /// answers), one test's pointer would land in the other's window.
        /// </summary>
        public const string Collection = "X mouse and keyboard";

        /// <summary>The game's window on the display, once it shows.</summary>
        public static string Window(string display) =>
            Xdotool(display, "search", "--sync", "--onlyvisible", "--name", "Wispen").Split('\n')[0].Trim();

        /// <summary>
        /// A press, a move in eight steps and a release, <paramref name="stepMilliseconds"/> apart (four steps' time
        /// before the press and the release): a loaded machine draws slowly, and a press and release within one frame are never seen.
        /// </summary>
        public static void Drag(string display, string window, (float X, float Y) from, (float X, float Y) to, int stepMilliseconds)
        {
            Xdotool(display, "mousemove", "--window", window, Text(from.X), Text(from.Y));
            Thread.Sleep(4 * stepMilliseconds);
            Xdotool(display, "mousedown", "1");
            for (int step = 1; step <= 8; step++)
            {
                Thread.Sleep(stepMilliseconds);
                Xdotool(display, "mousemove", "--window", window, Text(from.X + (to.X - from.X) * step / 8f), Text(from.Y + (to.Y - from.Y) * step / 8f));
            }

            Thread.Sleep(4 * stepMilliseconds);
            Xdotool(display, "mouseup", "1");
        }

        /// <summary>A click held down for <paramref name="holdMilliseconds"/>, so that some frame sees it down.</summary>
        public static void Click(string display, string window, (float X, float Y) at, int holdMilliseconds)
        {
            Xdotool(display, "mousemove", "--window", window, Text(at.X), Text(at.Y));
            Thread.Sleep(holdMilliseconds);
            Xdotool(display, "mousedown", "1");
            Thread.Sleep(holdMilliseconds);
            Xdotool(display, "mouseup", "1");
        }

        /// <summary>
        /// A key held down for <paramref name="holdMilliseconds"/>, typed into the window in front: with no window
        /// manager, the one under the pointer.
        /// </summary>
        public static void Press(string display, string key, int holdMilliseconds)
        {
            Xdotool(display, "keydown", key);
            Thread.Sleep(holdMilliseconds);
            Xdotool(display, "keyup", key);
        }

        /// <summary>
        /// The player turns to another program and comes back: the window goes from the screen for
        /// <paramref name="awayMilliseconds"/>, then shows again with the keyboard's focus.
        /// </summary>
        public static void LeaveAndComeBack(string display, string window, int awayMilliseconds)
        {
            Xdotool(display, "windowunmap", "--sync", window);
            Thread.Sleep(awayMilliseconds);
            Xdotool(display, "windowmap", "--sync", window);
            Xdotool(display, "windowfocus", "--sync", window);
        }

        /// <summary>
        /// "… at [316,744]" after the first match of <paramref name="what"/> (a pattern) in a line of the game's report:
        /// window pixels from the top left.
        /// </summary>
        public static (float X, float Y) ScreenPoint(string report, string what)
        {
            var match = Regex.Match(report, what + @" at \[(\d+),(\d+)\]");
            Assert.True(match.Success, "No " + what + " in: " + report);
            return (float.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture), float.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture));
        }

        private static string Text(float value) => ((int)MathF.Round(value)).ToString(CultureInfo.InvariantCulture);

        private static string Xdotool(string display, params string[] args)
        {
            var start = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (string arg in args)
            {
                start.ArgumentList.Add(arg);
            }

            start.Environment["DISPLAY"] = display;
            Process process;
            try
            {
                process = Process.Start(start)!;
            }
            catch (System.ComponentModel.Win32Exception e)
            {
                throw new InvalidOperationException("xdotool is not installed (./test.sh installs it): " + e.Message, e);
            }

            using (process)
            {
                string output = process.StandardOutput.ReadToEnd();
                string error = process.StandardError.ReadToEnd();
                Assert.True(process.WaitForExit(30000), "xdotool " + string.Join(' ', args) + " did not finish");
                Assert.True(process.ExitCode == 0, "xdotool " + string.Join(' ', args) + " failed: " + error);
                return output;
            }
        }
    }
}
