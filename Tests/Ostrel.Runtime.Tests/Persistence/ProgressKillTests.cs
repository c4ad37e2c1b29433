using System;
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
            string probe = ProbeRun.ProbePath();
            string root = Path.Combine(Path.GetTempPath(), "pellgrove-kill-test-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(root);
            var random = new Random(20240611);
            long lastReported = -1;
            int loadsAfterWrites = 0;
            try
            {
                for (int cycle = 0; cycle < Kills; cycle++)
                {
                    using var run = ProbeRun.Start(probe, LineTimeout, root);
                    CheckLoaded(run.NextLine(), lastReported, ref loadsAfterWrites);

                    // Kill somewhere in the stream of saves: now and then before the first write, mostly between or
                    // during later ones.
                    if (random.Next(10) != 0)
                    {
                        Assert.True(run.WaitForFirstWrite(), "the probe reported no write");
                        System.Threading.Thread.Sleep(random.Next(0, 20));
                    }

                    run.Kill();
                    lastReported = Math.Max(lastReported, run.LastWritten());
                }

                using var final = ProbeRun.Start(probe, LineTimeout, root, "0");
                CheckLoaded(final.NextLine(), lastReported, ref loadsAfterWrites);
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
    }
}
