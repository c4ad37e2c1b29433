/*
 * Checks how a progress store loads, saves and recovers its encrypted main and backup files. A
 * StoreFixture gives each test its own data folder, lays down files where the case needs them, and
 * then creates the store, which loads during that call. Saves are queued to a writer that runs
 * apart from the test, so the tests call Io.Stop() to let queued snapshots reach the disk before
 * they read files or recorded writes. The one test that needs a result while the writer is still
 * running polls for it with SpinWaitFor.
 */
using System.IO;
using System.Linq;
using System.Security.Cryptography;
using System.Text;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Persistence;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Persistence
{
    public class ProgressStoreTests
    {
        [Fact]
        public void Without_files_a_new_record_is_made_and_written_only_when_a_hook_changes_it()
        {
            using (var store = new StoreFixture())
            {
                // No hook reports a change here, so the new record stays in memory and stopping
                // the writer leaves no main file behind.
                var progress = store.Create();
                progress.Io.Stop();

                Assert.True(progress.createdInitial);
                Assert.Equal((1, 1), (progress.adjustCalls, progress.dependentsCalls));
                Assert.False(File.Exists(store.MainPath));
            }

            using (var store = new StoreFixture())
            {
                // With adjustReports set, the adjusting hook changes the fresh record, and that
                // alone causes a save to both files without a call to Persist.
                var progress = store.Create(adjustReports: true);
                progress.Io.Stop();

                Assert.Equal("adjusted", store.ReadRecord(store.MainPath)!.note);
                Assert.Equal("adjusted", store.ReadRecord(store.BackupPath)!.note);
            }
        }

        [Fact]
        public void Only_a_changed_record_is_queued_and_every_snapshot_is_written_in_order()
        {
            using var store = new StoreFixture();
            var progress = store.Create();
            // Subscribed after Create, so the list holds only writes that finish from here on.
            var written = StoreFixture.RecordWrites(progress);

            // Only the first Persist queues a snapshot: the second finds the record unchanged,
            // PersistIf gets false, and a new Dirty has tracked no change.
            progress.File.counter = 1;
            progress.Persist();
            progress.Persist();
            progress.PersistIf(false);
            progress.PersistIfDirty(new Dirty());
            progress.File.counter = 2;
            // One tracked true is enough. The later Track(false) does not clear it, so the record
            // with counter 2 is queued.
            var dirty = new Dirty();
            dirty.Track(false);
            dirty.Track(true);
            dirty.Track(false);
            progress.PersistIfDirty(dirty);
            // Changes after a save do not reach the snapshot already queued.
            progress.File.counter = 3;
            progress.Io.Stop();

            // Counter 3 was set after the last save and stopping does not save by itself, so the
            // writes are exactly 1 and 2.
            Assert.Equal(new[] { 1, 2 }, written);
            Assert.Equal(2, store.ReadRecord(store.MainPath)!.counter);
            // Each encryption draws a new IV, so equal bytes mean that both files hold the same
            // encrypted result, not two encryptions of one record.
            Assert.Equal(File.ReadAllBytes(store.MainPath), File.ReadAllBytes(store.BackupPath));
        }

        [Fact]
        public void Always_save_writes_on_every_persist()
        {
            using var store = new StoreFixture();
            // The record never changes between the two calls, so both writes come from the
            // alwaysSave setting and not from change detection.
            var progress = store.Create(alwaysSave: true);
            var written = StoreFixture.RecordWrites(progress);
            progress.Persist();
            progress.Persist();
            progress.Io.Stop();

            Assert.Equal(2, written.Count);
        }

        [Fact]
        public void The_main_file_wins_over_a_newer_backup_and_records_are_upgraded_on_reading()
        {
            using var store = new StoreFixture();
            // Version 0 makes the load run the upgrade, which doubles the counter: 21 comes back
            // as 42 with version 1. The backup's 99 would show if the wrong file were chosen.
            store.WriteRecord(store.MainPath, new CounterRecord { version = 0, counter = 21, note = "main" });
            store.WriteRecord(store.BackupPath, new CounterRecord { counter = 99, note = "backup" });

            var progress = store.Create();

            Assert.Equal(("main", 42, 1), (progress.File.note, progress.File.counter, progress.File.version));
            Assert.False(progress.createdInitial);
            Assert.Empty(store.FilesSetAside());
        }

        [Fact]
        public void A_cut_off_main_file_is_set_aside_and_the_backup_is_loaded()
        {
            using var store = new StoreFixture();
            store.WriteRecord(store.MainPath, new CounterRecord { counter = 5, note = "main" });
            store.WriteRecord(store.BackupPath, new CounterRecord { counter = 4, note = "backup" });
            byte[] main = File.ReadAllBytes(store.MainPath);
            // The file is a 16-byte IV followed by whole 16-byte blocks. Cutting 5 bytes leaves a
            // last block of 11, which cannot be decrypted.
            File.WriteAllBytes(store.MainPath, main[..^5]);

            var progress = store.Create();

            Assert.Equal("backup", progress.File.note);
            var aside = Assert.Single(store.FilesSetAside());
            Assert.StartsWith(ProgressConstants.MainFileName + ProgressFileIo<CounterRecord>.UnreadableSuffix, Path.GetFileName(aside));
            // Setting a file aside keeps its damaged bytes as they were, so its content remains
            // available for inspection.
            Assert.Equal(main[..^5], File.ReadAllBytes(aside));
            Assert.Contains(store.World.logged, e => e.Level == LogLevel.Warning && e.Message.Contains("could not be read"));
        }

        [Theory]
        [InlineData("short")]
        [InlineData("wrong key")]
        [InlineData("not json")]
        [InlineData("upgrade fails")]
        public void Two_unreadable_files_start_a_new_record_and_both_are_kept_aside(string damage)
        {
            using var store = new StoreFixture();
            foreach (string path in new[] { store.MainPath, store.BackupPath })
            {
                // Each case fails at a different stage of reading. Three bytes are too few even
                // for the IV, "{not json" decrypts but does not parse, and the default arm, used
                // by "upgrade fails", parses but fails in the upgrade.
                byte[] bytes = damage switch
                {
                    "short" => new byte[] { 1, 2, 3 },
                    "wrong key" => AesEncryptor.EncryptString(Json.ToJson(new CounterRecord { counter = 1 }), new byte[16]),
                    "not json" => AesEncryptor.EncryptString("{not json", store.Key),
                    _ => AesEncryptor.EncryptString(Json.ToJson(new CounterRecord { note = "fail in upgrade" }), store.Key),
                };
                File.WriteAllBytes(path, bytes);
            }

            var progress = store.Create();
            // Saving after the failed load shows that the new record can take the main file's
            // place while both damaged files stay aside.
            progress.File.counter = 8;
            progress.Persist();
            progress.Io.Stop();

            Assert.True(progress.createdInitial);
            Assert.Equal(2, store.FilesSetAside().Length);
            Assert.Equal(8, store.ReadRecord(store.MainPath)!.counter);
        }

        [Fact]
        public void A_failed_write_is_logged_and_written_again_at_the_next_save()
        {
            using var store = new StoreFixture();
            var progress = store.Create();
            var written = StoreFixture.RecordWrites(progress);

            // A folder in the temporary file's place makes the write fail.
            string blocker = store.MainPath + ProgressFileIo<CounterRecord>.TemporarySuffix;
            Directory.CreateDirectory(blocker);
            store.World.ExpectLog(LogLevel.Error, "Failed to write the progress file p-1.dat");
            progress.File.counter = 1;
            progress.Persist();
            // The write fails on the writer's side, so the test must wait for the flag. Removing
            // the folder earlier could let the first attempt succeed.
            SpinWaitFor(() => progress.Io.LastWriteFailed);

            Directory.Delete(blocker);
            // The record has not changed since the failed save. Persist still queues it because
            // the last write failed, where it would otherwise skip an unchanged record.
            progress.Persist();
            progress.Io.Stop();

            // A single entry shows that the failed attempt did not raise FileWritten; only the
            // retry did.
            Assert.Equal(new[] { 1 }, written);
            Assert.False(progress.Io.LastWriteFailed);
            Assert.Equal(1, store.ReadRecord(store.MainPath)!.counter);
        }

        [Fact]
        public void A_file_is_a_random_iv_then_aes_128_cbc_of_the_compact_json()
        {
            using var store = new StoreFixture();
            var record = new CounterRecord { counter = 3, note = "ä" };
            store.WriteRecord(store.MainPath, record);
            store.WriteRecord(store.BackupPath, record);
            byte[] first = File.ReadAllBytes(store.MainPath);
            byte[] second = File.ReadAllBytes(store.BackupPath);

            using var aes = Aes.Create();
            aes.Key = store.Key;
            // Decrypts with the platform's AES instead of AesEncryptor, so the file layout is
            // checked independently: bytes 0 to 15 are the IV and the rest is the ciphertext.
            byte[] plain = aes.DecryptCbc(first[16..], first[..16], PaddingMode.PKCS7);

            // Fixes the exact plain text: field order, no white space, and "ä" as UTF-8 bytes, not
            // as a JSON escape.
            Assert.Equal(Encoding.UTF8.GetBytes("{\"version\":1,\"counter\":3,\"note\":\"ä\"}"), plain);
            // The same record written twice must get two different IVs, while both files still
            // decrypt to the same text.
            Assert.NotEqual(first[..16], second[..16]);
            Assert.Equal(AesEncryptor.DecryptString(first, store.Key), AesEncryptor.DecryptString(second, store.Key));
            Assert.Empty(Directory.GetFiles(store.DataFolder, "*" + ProgressFileIo<CounterRecord>.TemporarySuffix));
        }

        /// <summary>
        /// Polls about every millisecond until the condition holds, and fails the test after 10
        /// seconds instead of hanging it.
        /// </summary>
        private static void SpinWaitFor(System.Func<bool> condition)
        {
            var deadline = System.DateTime.UtcNow.AddSeconds(10);
            while (!condition())
            {
                Assert.True(System.DateTime.UtcNow < deadline, "the writer did not get there");
                System.Threading.Thread.Sleep(1);
            }
        }
    }
}
