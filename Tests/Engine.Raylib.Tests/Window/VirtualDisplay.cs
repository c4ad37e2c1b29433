using System;
using System.Diagnostics;
using System.IO;
using System.Net.Sockets;

namespace Pellgrove.Engine.Raylib.Tests.Window
{
    /// <summary>
    /// An X display for the window tests: the one in DISPLAY when it answers, else a private Xvfb
    /// that picks a free display number itself (so parallel runs never collide) and is stopped on dispose.
    /// </summary>
    public sealed class VirtualDisplay : IDisposable
    {
        private readonly Process? server;

        private VirtualDisplay(string name, Process? server)
        {
            this.name = name;
            this.server = server;
        }

        /// <summary>The value for DISPLAY.</summary>
        public string name { get; }

        public static VirtualDisplay Open()
        {
            string? current = Environment.GetEnvironmentVariable("DISPLAY");
            if (!string.IsNullOrEmpty(current) && Answers(current))
            {
                return new VirtualDisplay(current, null);
            }

            var start = new ProcessStartInfo("Xvfb")
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };

            // Xvfb writes the display number it chose to descriptor 1, our end of the pipe. Without -noreset
            // it resets whenever its last client leaves and refuses clients meanwhile, so a game started
            // right after another one's window closed could find no display.
            foreach (string arg in new[] { "-displayfd", "1", "-screen", "0", "1280x2048x24", "-nolisten", "tcp", "-noreset" })
            {
                start.ArgumentList.Add(arg);
            }

            Process process;
            try
            {
                process = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start");
            }
            catch (System.ComponentModel.Win32Exception e)
            {
                throw new InvalidOperationException("There is no usable DISPLAY and Xvfb is not installed (apt-get install xvfb): " + e.Message, e);
            }

            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            var line = process.StandardOutput.ReadLineAsync();
            if (!line.Wait(TimeSpan.FromSeconds(30)) || string.IsNullOrWhiteSpace(line.Result))
            {
                Stop(process);
                throw new InvalidOperationException("Xvfb did not report a display number");
            }

            return new VirtualDisplay(":" + line.Result.Trim(), process);
        }

        public void Dispose()
        {
            if (server is not null)
            {
                Stop(server);
            }
        }

        // A local display ":N" answers when its socket accepts a connection.
        private static bool Answers(string display)
        {
            if (!display.StartsWith(':'))
            {
                return false;
            }

            string number = display.Substring(1).Split('.')[0];
            string socket = "/tmp/.X11-unix/X" + number;
            if (!File.Exists(socket))
            {
                return false;
            }

            try
            {
                using var client = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                client.Connect(new UnixDomainSocketEndPoint(socket));
                return true;
            }
            catch (SocketException)
            {
                return false;
            }
        }

        private static void Stop(Process process)
        {
            try
            {
                if (!process.HasExited)
                {
                    process.Kill();
                    process.WaitForExit(10_000);
                }
            }
            catch (InvalidOperationException)
            {
            }

            process.Dispose();
        }
    }
}
