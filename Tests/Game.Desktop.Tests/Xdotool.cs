/*
 * Runs the `xdotool` command against one X display and hands back what it printed. `GameWindow`
 * builds on `Run`: its search waits until a visible window matches the name, then the first line
 * of the answer is taken as the window's id.
 */
using System;
using System.Diagnostics;
using Xunit;

namespace Pellgrove.Game.Desktop.Tests
{
    /// <summary>The X server's own pointer and windows, driven from a test as a player's hand and desktop would.</summary>
    internal static class Xdotool
    {
        /// <summary>
        /// Returns standard output. A run that does not finish or exits with a code other than zero
        /// fails the calling test, with the arguments in the message.
        /// </summary>
        public static string Run(string display, params string[] args)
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
                // Starting a program that cannot be found throws `Win32Exception`, turned below
                // into a message that says how to install it.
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

        /// <summary>The first shown window of the game.</summary>
        public static string GameWindow(string display) => Run(display, "search", "--sync", "--onlyvisible", "--name", "Wispen").Split('\n')[0].Trim();
    }
}
