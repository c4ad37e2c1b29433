/*
 * Tests the static logger from stored category names to the entries that reach the engine log,
 * which TestWorld collects in world.logged. Info messages depend on their category: an enabled one
 * writes at once, a disabled one buffers until it is switched on. Warnings and errors skip that
 * check. Without the debug symbol no info is written or buffered and timers do nothing, so most
 * tests branch on BuildSymbols.OstrelDebug. Logger state is static, so it is reset around each
 * test, and the collection keeps these tests from running beside others.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;
using Pellgrove.Ostrel.Runtime.Tests.Support;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Debugging
{
    [Collection(LoggerCollection.Name)]
    public sealed class LoggerTests : IDisposable
    {
        /// <summary>
        /// Both fields are initialised before the constructor body runs, so the logger is reset
        /// with the folders and the world already in place.
        /// </summary>
        private readonly RedirectedFolders folders = new();
        private readonly TestWorld world = new();

        public LoggerTests() => L.ResetForTests();

        public void Dispose()
        {
            // The logger is reset first, while the world and the folders it was used with still
            // exist, and the folders go last.
            L.ResetForTests();
            world.Dispose();
            folders.Dispose();
        }

        [Theory]
        [InlineData("Io,Progress", new[] { LC.Io, LC.Progress })]
        [InlineData("Progress,Io", new[] { LC.Io, LC.Progress })]
        [InlineData(" Io,Progress", new[] { LC.Progress })]
        [InlineData("io,progress", new LC[0])]
        [InlineData("Nonsense,,Ui", new[] { LC.Ui })]
        [InlineData("", new LC[0])]
        public void Stored_names_enable_exactly_their_categories(string stored, LC[] expected)
        {
            // Names are split at commas and matched exactly: a leading space or lower case makes a
            // name unknown, and unknown or empty parts are skipped without losing the rest. The
            // order of the stored names has no effect, since the enabled set is listed in enum
            // order.
            Preferences.SetString(L.PreferencesKey, stored);

            L.PopulateCacheFromPrefs();

            var enabled = Enum.GetValues<LC>().Where(L.CategoryEnabled).ToArray();
            Assert.Equal(BuildSymbols.OstrelDebug ? expected : Array.Empty<LC>(), enabled);
        }

        [Fact]
        public void Flags_are_stored_in_value_order_and_cleared_to_the_empty_string()
        {
            if (!BuildSymbols.OstrelDebug)
            {
                // Without the debug symbol the flags are never loaded: nothing is enabled, nothing is stored.
                L.PopulateCacheFromPrefs();
                Assert.False(L.CategoryEnabled(LC.Progress));
                return;
            }

            L.PopulateCacheFromPrefs();
            // Enabled in the opposite order to the expected text, which shows that the stored
            // string follows the enum values and not the calls. Each call saves at once; no
            // separate write is needed.
            L.SetCategoryEnabled(LC.Progress, true);
            L.SetCategoryEnabled(LC.Io, true);
            Assert.Equal("Io,Progress", Preferences.GetString(L.PreferencesKey));

            L.SetCategoryEnabled(LC.Io, false);
            Assert.Equal("Progress", Preferences.GetString(L.PreferencesKey));

            L.ClearCacheAndPrefs();
            Assert.Equal(string.Empty, Preferences.GetString(L.PreferencesKey));
            Assert.False(L.CategoryEnabled(LC.Progress));
        }

        [Fact]
        public void Messages_of_switched_off_categories_are_buffered_per_category_and_replayed_on_enabling()
        {
            L.PopulateCacheFromPrefs();
            // One more message than the buffer holds, so the overflow starts inside this loop.
            for (int i = 0; i < 101; i++)
            {
                L.Info("message " + i, LC.Levels);
            }

            // Goes to another category to show that neither the overflow nor the replay of Levels
            // touches it.
            L.Info("kept", LC.Ui);
            // The heading and its body take a single place in the buffer, though they replay as
            // two log entries.
            L.InfoMultiLine("heading", "a\nb", LC.Levels);
            Assert.Empty(InfoLines());

            if (!BuildSymbols.OstrelDebug)
            {
                Assert.Equal(0, L.BufferedCount(LC.Levels));
                return;
            }

            // 102 entries went in, 101 messages and one block, and 100 remain: messages 2 to 100
            // plus the block.
            Assert.Equal(LogBuffer.CapacityPerCategory, L.BufferedCount(LC.Levels));
            Assert.Equal(1, L.BufferedCount(LC.Ui));

            // Enabling the category replays its buffer, oldest entry first, and empties it.
            L.SetCategoryEnabled(LC.Levels, true);

            var lines = InfoLines();
            // 101 info lines plus the block pushed out the two oldest; the block replays as heading and body.
            Assert.Equal("Levels - message 2", lines[0]);
            Assert.Equal("Levels - message 100", lines[98]);
            // Index 99 follows the 99 surviving messages. The category prefix is put on the
            // heading only, while each body line gets four spaces.
            Assert.Equal(new[] { "Levels - heading", "    a\n    b" }, lines.Skip(99));
            Assert.Equal(0, L.BufferedCount(LC.Levels));
            Assert.Equal(1, L.BufferedCount(LC.Ui));
        }

        [Theory]
        [InlineData(25, new[] { 10, 10, 5 })]
        [InlineData(10, new[] { 10 })]
        [InlineData(11, new[] { 10, 1 })]
        [InlineData(1, new[] { 1 })]
        public void A_multi_line_block_is_written_in_entries_of_at_most_ten_lines(int lineCount, int[] entrySizes)
        {
            // The category is enabled before logging, so the block is written directly and not
            // through the buffer.
            Preferences.SetString(L.PreferencesKey, "Ui");
            L.PopulateCacheFromPrefs();
            string body = string.Join("\n", Enumerable.Range(1, lineCount).Select(i => "line " + i));

            L.InfoMultiLine("Heading", body, LC.Ui);

            var lines = InfoLines();
            if (!BuildSymbols.OstrelDebug)
            {
                Assert.Empty(lines);
                return;
            }

            Assert.Equal("Ui - Heading", lines[0]);
            // The heading is an entry of its own and does not count towards the ten lines. A body
            // of 25 lines gives 10, 10 and 5; one of exactly 10 gives a single entry with no empty
            // one after it.
            Assert.Equal(entrySizes, lines.Skip(1).Select(entry => entry.Split('\n').Length));
            Assert.All(lines.Skip(1).SelectMany(entry => entry.Split('\n')), line => Assert.StartsWith("    line ", line));
            // The last line of the last entry must be the last line of the body, so nothing is
            // dropped when the final entry is shorter.
            Assert.Equal("    line " + lineCount, lines[^1].Split('\n')[^1]);
        }

        [Fact]
        public void An_empty_multi_line_body_gives_the_heading_and_one_indented_empty_line()
        {
            Preferences.SetString(L.PreferencesKey, "Ui");
            L.PopulateCacheFromPrefs();

            L.InfoMultiLine("Heading", string.Empty, LC.Ui);

            // Splitting an empty string still yields one empty line, so the body entry is just the
            // indent.
            Assert.Equal(BuildSymbols.OstrelDebug ? new[] { "Ui - Heading", "    " } : Array.Empty<string>(), InfoLines());
        }

        [Fact]
        public void Warnings_and_errors_are_written_whatever_the_categories()
        {
            var failure = new InvalidOperationException("disk gone");
            // One ErrorAlways call with an exception produces two entries, the prefixed message
            // and then the exception itself, so both are announced before the call.
            world.ExpectLog(LogLevel.Error, "Io - write failed");
            world.ExpectLog(LogLevel.Exception, "disk gone");

            L.WarnAlways("low memory", LC.Graphics);
            L.ErrorAlways("write failed", failure, LC.Io);

            // No category was enabled in this test, yet all three entries arrive, and in the order
            // of the calls. The exception entry carries the same instance that was passed in.
            var entries = world.logged;
            Assert.Equal(new LogEntry(LogLevel.Warning, "Graphics - low memory", null), entries[0]);
            Assert.Equal(new LogEntry(LogLevel.Error, "Io - write failed", null), entries[1]);
            Assert.Equal(LogLevel.Exception, entries[2].Level);
            Assert.Same(failure, entries[2].Exception);
        }

        [Fact]
        public void Timers_are_numbered_from_one_and_an_unknown_id_is_reported()
        {
            int first = 0;
            int second = 0;
            // StartTime hands the id back through the ref argument; without the debug symbol the
            // variable keeps its 0.
            L.StartTime(ref first);
            L.StartTime(ref second);
            if (BuildSymbols.OstrelDebug)
            {
                // Only the start of the message is given here; the full text is compared below.
                world.ExpectLog(LogLevel.Error, "Performance - EndTime failed (\"loading\")");
            }

            // The ids handed out were 1 and 2, so 0 matches no running timer.
            L.EndTime("loading", 0);

            Assert.Equal(BuildSymbols.OstrelDebug ? (1, 2) : (0, 0), (first, second));
            var errors = world.logged.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToArray();
            Assert.Equal(
                BuildSymbols.OstrelDebug
                    ? new[] { "Performance - EndTime failed (\"loading\"). Did you pass the timerId from StartTime? Couldn't match timer ID: 0." }
                    : Array.Empty<string>(),
                errors);
        }

        [Fact]
        public void Replaying_from_another_thread_while_logging_does_not_deadlock()
        {
            if (!BuildSymbols.OstrelDebug)
            {
                return;
            }

            L.PopulateCacheFromPrefs();
            // The writer logs to the category that the main thread keeps switching, so buffering,
            // direct writing and replaying can overlap.
            var writer = new System.Threading.Thread(() =>
            {
                for (int i = 0; i < 2000; i++)
                {
                    L.Info("from writer", LC.Tasks);
                }
            });
            writer.Start();
            for (int i = 0; i < 200; i++)
            {
                // Even steps enable and replay, odd steps disable and send messages back to the
                // buffer.
                L.SetCategoryEnabled(LC.Tasks, i % 2 == 0);
            }

            // Join returns false when the time runs out, so a writer stuck on a lock fails the
            // assertion.
            Assert.True(writer.Join(TimeSpan.FromSeconds(30)));
        }

        /// <summary>
        /// Keeps log order and leaves out warnings and errors; each call builds a new list from
        /// what has been logged so far.
        /// </summary>
        private List<string> InfoLines() =>
            world.logged.Where(e => e.Level == LogLevel.Info).Select(e => e.Message).ToList();
    }
}
