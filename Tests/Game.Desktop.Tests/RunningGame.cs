/*
 * Starts the built game under `dotnet` as a child process on a given X display and gathers what it
 * prints, so a test can follow it while it runs. The constructor starts the process and both
 * output readers, and their callbacks append to one list from background threads. Each access to
 * that list takes its lock. A test then polls for a line or waits for the end, and disposing kills
 * whatever still runs.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Linq;
using System.Reflection;
using System.Threading;

namespace Pellgrove.Game.Desktop.Tests
{
    /// <summary>The built game running as its own process while a test talks to it, with the lines it has printed so far.</summary>
    internal sealed class RunningGame : IDisposable
    {
        private readonly Process process;
        /// <summary>
        /// Holds standard output and standard error together, in the order their lines arrived; it
        /// is also the lock object that guards itself.
        /// </summary>
        private readonly List<string> lines = new();

        public RunningGame(GameRun run, string display, params string[] args)
        {
            // The path comes from metadata built into the test assembly; `Single` throws if the
            // key is missing or given twice.
            string program = typeof(RunningGame).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "DesktopProgram").Value!;
            var start = new ProcessStartInfo("dotnet")
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                WorkingDirectory = run.Root,
            };
            // The program must come first, because `dotnet` takes it as what to run and hands the
            // arguments after it to the game.
            start.ArgumentList.Add(program);
            foreach (string arg in args)
            {
                start.ArgumentList.Add(arg);
            }

            start.Environment["DISPLAY"] = display;
            // An inherited Wayland display could draw the window away from the X display chosen
            // above.
            start.Environment.Remove("WAYLAND_DISPLAY");
            start.Environment["XDG_DATA_HOME"] = run.DataHome;
            start.Environment["XDG_CONFIG_HOME"] = run.ConfigHome;
            start.Environment["XDG_CACHE_HOME"] = run.CacheHome;
            start.Environment["XDG_RUNTIME_DIR"] = run.RuntimeDir;
            // Applied last, so a test's own entries win over the inherited environment and the
            // values set above.
            foreach (var (name, value) in run.ExtraEnvironment)
            {
                start.Environment[name] = value;
            }

            process = new Process { StartInfo = start };
            process.OutputDataReceived += (_, e) => Add(e.Data);
            process.ErrorDataReceived += (_, e) => Add(e.Data);
            process.Start();
            // Reading can begin only after the start. Both streams are drained, since a full pipe
            // would block the game.
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
        }

        public string Output
        {
            get
            {
                lock (lines)
                {
                    return string.Join("\n", lines);
                }
            }
        }

        /// <summary>The first line printed so far, or to come within the time, that passes the test; null when none comes.</summary>
        public string? WaitForLine(Func<string, bool> test, TimeSpan timeout)
        {
            var deadline = DateTime.UtcNow + timeout;
            while (DateTime.UtcNow < deadline)
            {
                // Each round searches from the first line again, so a line printed before the call
                // is found too.
                lock (lines)
                {
                    string? found = lines.FirstOrDefault(test);
                    if (found is not null)
                    {
                        return found;
                    }
                }

                if (process.HasExited)
                {
                    // The last lines may still be on their way from the readers when the process
                    // has ended, so they get a moment before one final search.
                    Thread.Sleep(200);
                    lock (lines)
                    {
                        return lines.FirstOrDefault(test);
                    }
                }

                Thread.Sleep(50);
            }

            return null;
        }

        public bool HasExited => process.HasExited;

        /// <summary>Waits for the game to end by itself; its exit code, or null when it did not end in time.</summary>
        public int? WaitForExit(TimeSpan timeout)
        {
            if (!process.WaitForExit(timeout))
            {
                return null;
            }

            // The wait with a timeout may return before the output callbacks are done; this one
            // also waits for the streams to end, so `Output` is complete.
            process.WaitForExit();
            return process.ExitCode;
        }

        public void Dispose()
        {
            if (!process.HasExited)
            {
                process.Kill(entireProcessTree: true);
            }

            process.WaitForExit();
            process.Dispose();
        }

        private void Add(string? line)
        {
            // A null line marks the end of a stream and is no output.
            if (line is not null)
            {
                lock (lines)
                {
                    lines.Add(line);
                }
            }
        }
    }
}
