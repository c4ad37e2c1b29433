using System;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Persistence
{
    /// <summary>
    /// Starts the probe program, which saves a rising counter in a loop, and kills it (SIGKILL) at random moments. The
    /// next start must load the last record whose write was reported, or a later one: never an older record, never a
    /// fresh one once any write was reported.
    /// </summary>
    public class ProgressKillTests
    {
        private const int Kills = 100;
        private static readonly TimeSpan LineTimeout = TimeSpan.FromSeconds(30);

        [Fact]
        public void Killing_the_writer_at_any_moment_never_loses_a_reported_write()
        {
            string probe = ProbePath();
            string root = Path.Combine(Path.GetTempPath(), "pellgrove-kill-test-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(root);
            var random = new Random(20240611);
            long lastReported = -1;
            int loadsAfterWrites = 0;
            try
            {
                for (int cycle = 0; cycle < Kills; cycle++)
                {
                    using var run = ProbeRun.Start(probe, root, saves: null);
                    CheckLoaded(run.NextLine(LineTimeout), lastReported, ref loadsAfterWrites);

                    // Kill somewhere in the stream of saves: now and then before the first write, mostly between or
                    // during later ones.
                    if (random.Next(10) != 0)
                    {
                        Assert.True(run.WaitForFirstWrite(LineTimeout), "the probe reported no write");
                        System.Threading.Thread.Sleep(random.Next(0, 20));
                    }

                    run.Kill();
                    lastReported = Math.Max(lastReported, run.LastWritten());
                }

                using var final = ProbeRun.Start(probe, root, saves: 0);
                CheckLoaded(final.NextLine(LineTimeout), lastReported, ref loadsAfterWrites);
                final.WaitForExit();
            }
            finally
            {
                try
                {
                    Directory.Delete(root, recursive: true);
                }
                catch (IOException)
                {
                }
            }

            Assert.True(lastReported > Kills, "too few writes were reported for the kills to mean anything: " + lastReported);
            Assert.True(loadsAfterWrites > Kills / 2);
        }

        private static void CheckLoaded(string? line, long lastReported, ref int loadsAfterWrites)
        {
            Assert.NotNull(line);
            if (line == "loaded fresh")
            {
                Assert.True(lastReported < 0, "a fresh record was loaded after write " + lastReported + " had been reported");
                return;
            }

            Assert.StartsWith("loaded ", line);
            long loaded = long.Parse(line["loaded ".Length..], CultureInfo.InvariantCulture);
            Assert.True(loaded >= lastReported, "loaded record " + loaded + " is older than the reported write " + lastReported);
            loadsAfterWrites++;
        }

        private static string ProbePath()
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

        private sealed class ProbeRun : IDisposable
        {
            private readonly Process process;
            private readonly BlockingCollection<string?> lines = new();
            private readonly System.Threading.ManualResetEventSlim firstWrite = new();
            private long lastWritten = -1;

            private ProbeRun(Process process)
            {
                this.process = process;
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

            public static ProbeRun Start(string probe, string root, int? saves)
            {
                var info = new ProcessStartInfo("dotnet")
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = false,
                    UseShellExecute = false,
                };
                info.ArgumentList.Add(probe);
                info.ArgumentList.Add(root);
                if (saves is not null)
                {
                    info.ArgumentList.Add(saves.Value.ToString(CultureInfo.InvariantCulture));
                }

                return new ProbeRun(Process.Start(info)!);
            }

            public string? NextLine(TimeSpan timeout) => lines.TryTake(out string? line, timeout) ? line : null;

            public bool WaitForFirstWrite(TimeSpan timeout) => firstWrite.Wait(timeout);

            public void Kill()
            {
                process.Kill();
                WaitForExit();
            }

            public void WaitForExit()
            {
                Assert.True(process.WaitForExit(LineTimeout), "the probe did not end");
                // Drains the output, so every line printed before the end has been seen.
                process.WaitForExit();
            }

            /// <summary>The highest counter whose write the probe reported before it ended.</summary>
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
}
