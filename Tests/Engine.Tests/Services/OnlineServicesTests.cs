/*
 * Checks how consent is stored and how analytics events reach their file, including failed writes,
 * trimming and deletion. Each test opens a TestWorld first and works on OnlineServices.current,
 * with Paths and Preferences giving the file locations and saved answers. Events are handed over
 * by RecordEvent and written later, so a test must call Wait before it looks at the disk. Failures
 * are produced by swapping the file system through FileSystem.Use, either for one that denies
 * access or for CutOffBeforeMove.
 */
using System;
using System.IO;
using System.Linq;
using System.Text;
using System.Text.Json;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Tests
{
    /// <summary>The desktop's local online services: consent kept in the preferences, analytics kept in a bounded file.</summary>
    public class OnlineServicesTests
    {
        [Fact]
        public void Consent_is_saved_at_once_raises_its_event_only_on_a_change_and_reads_odd_values_as_no_answer()
        {
            using var world = new TestWorld();
            var store = OnlineServices.current.consent;
            int changes = 0;
            store.changed += _ => changes++;
            Assert.Equal(new ConsentState(ConsentIntent.Unspecified, ConsentIntent.Unspecified), store.Read());

            var granted = new ConsentState(ConsentIntent.Denied, ConsentIntent.Granted);
            store.Replace(granted);
            // The same state a second time is no change, so the count must stay at 1.
            store.Replace(granted);
            Assert.Equal(1, changes);
            // The file is read without a call to Preferences.Save, which proves that Replace saves
            // by itself.
            string saved = File.ReadAllText(Path.Combine(Paths.configPath, Preferences.FileName));
            // Spaces are stripped so that the check does not depend on how the JSON is laid out.
            Assert.Contains("\"" + PreferencesConsentStore.AnalyticsKey + "\":1", saved.Replace(" ", string.Empty, StringComparison.Ordinal));

            // 7 stands for no known answer. It must come back as Unspecified and not as an
            // undefined enum value.
            Preferences.SetInt(PreferencesConsentStore.AnalyticsKey, 7);
            Assert.Equal(ConsentIntent.Unspecified, store.Read().analytics);
            Assert.Same(OnlineServices.current, OnlineServices.For(world.world));
            Assert.False(OnlineServices.isInstalled);
        }

        [Fact]
        public void Each_event_is_one_line_of_json_with_its_name_time_and_parameters()
        {
            using var world = new TestWorld();
            var analytics = OnlineServices.current.analytics;
            var completed = new AnalyticsEvent("levelCompleted");
            completed.SetParameter("levelId", "7");
            analytics.RecordEvent(completed);
            analytics.RecordEvent(new AnalyticsEvent("levelShared"));
            Wait();

            var lines = File.ReadAllText(LocalAnalyticsFile.path).Split('\n');
            // Each line ends with a newline, so two events split into three pieces, the last of
            // them empty.
            Assert.Equal(3, lines.Length);
            Assert.Equal(string.Empty, lines[2]);
            using var first = JsonDocument.Parse(lines[0]);
            Assert.Equal("levelCompleted", first.RootElement.GetProperty("event").GetString());
            // An exact time can be expected only because the test does not run on the real clock.
            // The form is UTC with milliseconds.
            Assert.Equal("2025-01-01T12:00:00.000Z", first.RootElement.GetProperty("time").GetString());
            Assert.Equal("7", first.RootElement.GetProperty("parameters").GetProperty("levelId").GetString());
            Assert.Contains("\"event\":\"levelShared\"", lines[1], StringComparison.Ordinal);
        }

        [Fact]
        public void The_file_never_outgrows_its_bound_and_the_oldest_lines_make_room()
        {
            using var world = new TestWorld();
            var analytics = OnlineServices.current.analytics;
            string filler = new('x', 10_000);
            // Forty events of a little over 10,000 bytes each come to more than 400,000 bytes. The
            // test depends on MaxBytes being smaller than that, or nothing would be dropped.
            for (int i = 0; i < 40; i++)
            {
                var e = new AnalyticsEvent("event" + i);
                e.SetParameter("filler", filler);
                analytics.RecordEvent(e);
            }

            Wait();
            // Whole lines are dropped, so the file may end up short of the bound by about one
            // line. The 12,000 allows for one line of filler plus its name, time and punctuation.
            Assert.InRange(new FileInfo(LocalAnalyticsFile.path).Length, LocalAnalyticsFile.MaxBytes - 12_000, LocalAnalyticsFile.MaxBytes);
            var lines = LocalAnalyticsFile.ReadLines(FileSystem.current, LocalAnalyticsFile.path);
            Assert.Contains("\"event\":\"event39\"", lines[^1], StringComparison.Ordinal);
            // The closing quote after event0 makes this match that one name exactly.
            Assert.DoesNotContain(lines, line => line.Contains("\"event\":\"event0\"", StringComparison.Ordinal));
        }

        [Fact]
        public void A_write_cut_off_before_its_file_is_moved_into_place_leaves_every_line_whole()
        {
            using var world = new TestWorld();
            var analytics = OnlineServices.current.analytics;
            analytics.RecordEvent(new AnalyticsEvent("kept"));
            Wait();
            byte[] before = File.ReadAllBytes(LocalAnalyticsFile.path);

            // The write has to take place while the replacement is active, which is why Wait is
            // called inside this block and not after it.
            using (FileSystem.Use(new CutOffBeforeMove()))
            {
                // The warning is announced before the event that causes it.
                world.ExpectLog(LogLevel.Warning, "Analytics events could not be written to analytics.jsonl");
                analytics.RecordEvent(new AnalyticsEvent("lost"));
                Wait();
            }

            Assert.Equal(before, File.ReadAllBytes(LocalAnalyticsFile.path));
            // The new content got as far as the temporary file, which shows that the write was cut
            // off at the move and not earlier.
            Assert.True(File.Exists(LocalAnalyticsFile.path + LocalAnalyticsFile.TemporarySuffix));

            // A line someone cut short by hand is no line either.
            File.AppendAllText(LocalAnalyticsFile.path, "{\"event\":\"half", Encoding.UTF8);
            // This write starts with both leftovers in place: a temporary file and a half line at
            // the end of the real one. It must succeed all the same.
            analytics.RecordEvent(new AnalyticsEvent("next"));
            Wait();
            var lines = LocalAnalyticsFile.ReadLines(FileSystem.current, LocalAnalyticsFile.path);
            // "lost" is missing, so an event whose write failed is not tried again. The half line
            // is gone too; EventName would throw on it.
            Assert.Equal(new[] { "kept", "next" }, lines.Select(EventName));
            Assert.False(File.Exists(LocalAnalyticsFile.path + LocalAnalyticsFile.TemporarySuffix));
        }

        [Fact]
        public void A_refused_write_is_a_warning_and_a_deletion_request_deletes_the_file()
        {
            using var world = new TestWorld();
            var analytics = OnlineServices.current.analytics;
            // Here writing itself is refused, so unlike the cut-off move no analytics file comes
            // into being.
            using (FileSystem.Use(new DeniedFileSystem().Deny(Paths.persistentDataPath, DeniedAccess.Writing)))
            {
                world.ExpectLog(LogLevel.Warning, "Analytics events could not be written to analytics.jsonl (UnauthorizedAccessException");
                analytics.RecordEvent(new AnalyticsEvent("refused"));
                Wait();
            }

            Assert.False(File.Exists(LocalAnalyticsFile.path));
            analytics.RecordEvent(new AnalyticsEvent("written"));
            // No Wait stands between the event and the request, so the two must be handled in
            // order. If the deletion ran first, the event would bring the file back.
            analytics.RequestDataDeletion();
            Wait();
            Assert.False(File.Exists(LocalAnalyticsFile.path));
            // The folder must be empty, which also rules out a leftover temporary file.
            Assert.False(Directory.EnumerateFiles(Paths.persistentDataPath).Any());
        }

        [Theory]
        [InlineData(ConsentIntent.Granted, true)]
        [InlineData(ConsentIntent.Denied, false)]
        public void A_start_finishes_the_deletion_of_a_player_who_turned_analytics_off(ConsentIntent analyticsIntent, bool kept)
        {
            using var world = new TestWorld();
            // The concrete type is needed for its InitializeAsync and state, used below.
            var services = (LocalOnlineServices)OnlineServices.current;
            services.analytics.RecordEvent(new AnalyticsEvent("noted before"));
            Wait();

            // The "no" was saved, but the run ended before the deletion it asked for came round.
            Preferences.SetInt(PreferencesConsentStore.AnalyticsKey, (int)analyticsIntent);
            File.WriteAllText(LocalAnalyticsFile.path + LocalAnalyticsFile.TemporarySuffix, "{\"event\":\"half");
            // Initialization completes at once, but the deletion may still be under way, hence the
            // Wait that follows.
            Assert.True(services.InitializeAsync(new ServicesOptions()).IsCompletedSuccessfully);
            Wait();

            Assert.Equal(ServicesState.Initialized, services.state);
            Assert.Equal(kept, File.Exists(LocalAnalyticsFile.path));
            // The temporary file shares the fate of the real one: both go after Denied, and both
            // stay untouched after Granted.
            Assert.Equal(kept, File.Exists(LocalAnalyticsFile.path + LocalAnalyticsFile.TemporarySuffix));
        }

        /// <summary>
        /// Blocks until the analytics log of the current services reports that its work is done. It
        /// looks up OnlineServices.current on each call, so the test's world must still be open.
        /// </summary>
        private static void Wait() => ((LocalOnlineServices)OnlineServices.current).analyticsLog.WhenDone().Wait();

        private static string EventName(string line)
        {
            // Parsing throws on a line that is not whole JSON, so this also checks that the line
            // is complete.
            using var document = JsonDocument.Parse(line);
            return document.RootElement.GetProperty("event").GetString()!;
        }

        /// <summary>The disk, where a write stops after the temporary file and before it replaces the real one.</summary>
        private sealed class CutOffBeforeMove : IFileSystem
        {
            public bool FileExists(string path) => LocalFileSystem.instance.FileExists(path);

            public bool DirectoryExists(string path) => LocalFileSystem.instance.DirectoryExists(path);

            public byte[] ReadAllBytes(string path) => LocalFileSystem.instance.ReadAllBytes(path);

            public void WriteNewFile(string path, byte[] bytes) => LocalFileSystem.instance.WriteNewFile(path, bytes);

            public void CreateDirectory(string path) => LocalFileSystem.instance.CreateDirectory(path);

            /// <summary>
            /// Only the move fails; the other calls go through to the real disk, so the temporary
            /// file is really written before the exception.
            /// </summary>
            public void MoveFile(string from, string to, bool overwrite) => throw new IOException("the machine went down");

            public void DeleteFile(string path) => LocalFileSystem.instance.DeleteFile(path);
        }
    }
}
