using System;
using System.Globalization;
using System.IO;
using System.Text;
using System.Text.Json;
using Pellgrove.Ostrel.Runtime.Tests.Persistence;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Integrations
{
    /// <summary>
    /// Starts the probe in its analytics mode, which records numbered events in a loop, and kills it (SIGKILL) at random
    /// moments. After every kill each line of the analytics file is a whole line of JSON, the numbers run on without a
    /// gap, and no event whose write was reported is missing from the end.
    /// </summary>
    public class AnalyticsKillTests
    {
        private const int Kills = 30;
        private static readonly TimeSpan LineTimeout = TimeSpan.FromSeconds(30);

        [Fact]
        public void Killing_the_game_while_it_writes_events_leaves_only_whole_lines()
        {
            string probe = ProbeRun.ProbePath();
            string root = Path.Combine(Path.GetTempPath(), "pellgrove-analytics-kill-" + Guid.NewGuid().ToString("N"));
            string file = Path.Combine(root, "data", "analytics.jsonl");
            Directory.CreateDirectory(root);
            var random = new Random(20250101);
            long lastReported = -1;
            try
            {
                for (int cycle = 0; cycle < Kills; cycle++)
                {
                    using var run = ProbeRun.Start(probe, LineTimeout, root, "analytics");
                    Assert.NotNull(run.NextLine());
                    Assert.True(run.WaitForFirstWrite(), "the probe reported no event");
                    System.Threading.Thread.Sleep(random.Next(0, 30));
                    run.Kill();
                    lastReported = Math.Max(lastReported, run.LastWritten());
                    long last = CheckWhole(file);
                    Assert.True(last >= lastReported, "event " + lastReported + " was reported written, but the file ends at " + last);
                }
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

            Assert.True(lastReported > Kills, "too few events were written for the kills to mean anything: " + lastReported);
        }

        // Every line ends in a line break and is an event; the numbers rise by one. Returns the last number.
        private static long CheckWhole(string file)
        {
            string text = File.ReadAllText(file, Encoding.UTF8);
            Assert.EndsWith("\n", text, StringComparison.Ordinal);
            Assert.True(text.Length <= 256 * 1024, "the file outgrew its bound: " + text.Length);
            long previous = -1;
            foreach (string line in text.TrimEnd('\n').Split('\n'))
            {
                using var document = JsonDocument.Parse(line);
                long n = long.Parse(document.RootElement.GetProperty("parameters").GetProperty("n").GetString()!, CultureInfo.InvariantCulture);
                Assert.True(previous < 0 || n == previous + 1, "event " + n + " follows event " + previous);
                previous = n;
            }

            return previous;
        }
    }
}
