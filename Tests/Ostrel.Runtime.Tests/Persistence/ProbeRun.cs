using System;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Persistence
{
    /// <summary>
    /// One run of the probe program (Tests/ProgressWriterProbe), which writes in a loop and prints "written N" once
    /// each write is through; the kill tests start it, end it with SIGKILL and look at what it left behind.
    /// </summary>
    internal sealed class ProbeRun : IDisposable
    {
        private readonly Process process;
        private readonly TimeSpan timeout;
        private readonly BlockingCollection<string?> lines = new();
        private readonly System.Threading.ManualResetEventSlim firstWrite = new();
        private long lastWritten = -1;

        private ProbeRun(Process process, TimeSpan timeout)
        {
            this.process = process;
            this.timeout = timeout;
            process.OutputDataReceived += (_, e) =>
            {
                if (e.Data is null)
                {
                    lines.Add(null);
                    return;
                }

                if (e.Data.StartsWith("written ", StringComparison.Ordinal))
                {
                    long n = long.Parse(e.Data["written ".Length..], CultureInfo.InvariantCulture);
                    System.Threading.Interlocked.Exchange(ref lastWritten, Math.Max(System.Threading.Interlocked.Read(ref lastWritten), n));
                    firstWrite.Set();
                }
                else
                {
                    lines.Add(e.Data);
                }
            };
            process.BeginOutputReadLine();
        }

        /// <summary>Starts the probe with its arguments; <paramref name="timeout"/> bounds every wait on it.</summary>
        public static ProbeRun Start(string probe, TimeSpan timeout, params string[] arguments)
        {
            var info = new ProcessStartInfo("dotnet")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = false,
                UseShellExecute = false,
            };
            info.ArgumentList.Add(probe);
            foreach (string argument in arguments)
            {
                info.ArgumentList.Add(argument);
            }

            return new ProbeRun(Process.Start(info)!, timeout);
        }

        /// <summary>The built probe next to this test assembly's configuration and framework.</summary>
        public static string ProbePath()
        {
            // The test assembly sits in <repo>/Tests/<project>/bin/<configuration>/<framework>/.
            var output = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
            string framework = output.Name;
            string configuration = output.Parent!.Name;
            var folder = output;
            while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Pellgrove.slnx")))
            {
                folder = folder.Parent;
            }

            Assert.NotNull(folder);
            string path = Path.Combine(folder!.FullName, "Tests", "ProgressWriterProbe", "bin", configuration, framework, "Pellgrove.ProgressWriterProbe.dll");
            Assert.True(File.Exists(path), "the probe program is not built: " + path);
            return path;
        }

        public string? NextLine() => lines.TryTake(out string? line, timeout) ? line : null;

        public bool WaitForFirstWrite() => firstWrite.Wait(timeout);

        public void Kill()
        {
            process.Kill();
            WaitForExit();
        }

        public void WaitForExit()
        {
            Assert.True(process.WaitForExit(timeout), "the probe did not end");
            // Drains the output, so every line printed before the end has been seen.
            process.WaitForExit();
        }

        /// <summary>The highest number whose write the probe reported before it ended.</summary>
        public long LastWritten() => System.Threading.Interlocked.Read(ref lastWritten);

        public void Dispose()
        {
            try
            {
                if (!process.HasExited)
                {
                    process.Kill();
                    process.WaitForExit();
                }
            }
            catch (InvalidOperationException)
            {
            }

            process.Dispose();
            lines.Dispose();
            firstWrite.Dispose();
        }
    }
}
