/*
 * Sets up a test world over a redirected data folder and gives tests direct access to the store's
 * files. Tests write any starting files first, then call Create, because the store loads as its
 * scene object becomes active. The file helpers use the same key as the created store, so either
 * side can read what the other wrote. Disposing ends the world before the folder redirection.
 */
using System;
using System.Collections.Generic;
using System.IO;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Persistence;
using Pellgrove.Ostrel.Runtime.Tests.Support;

namespace Pellgrove.Ostrel.Runtime.Tests.Persistence
{
    /// <summary>A test world with the data folder redirected, in which stores are created and their files inspected.</summary>
    internal sealed class StoreFixture : IDisposable
    {
        /// <summary>
        /// Field initializers run before the constructor body, so the redirection is in place when
        /// the constructor first uses DataFolder.
        /// </summary>
        private readonly RedirectedFolders folders = new();

        public StoreFixture()
        {
            World = new TestWorld();

            // The tests lay damaged files where the store looks; the store itself makes its folder only to write.
            Directory.CreateDirectory(DataFolder);
        }

        public TestWorld World { get; }

        /// <summary>
        /// Resolved from the same key table that Create assigns to the store; the two must stay the
        /// same or the helpers could not read its files.
        /// </summary>
        public byte[] Key => ProgressConstants.ResolveKey(CounterProgress.TestKeyTable);

        public string DataFolder => Paths.persistentDataPath;

        public string MainPath => Path.Combine(DataFolder, ProgressConstants.MainFileName);

        public string BackupPath => Path.Combine(DataFolder, ProgressConstants.BackupFileName);

        public CounterProgress Create(bool adjustReports = false, bool alwaysSave = false)
        {
            var holder = new SceneObject("progress");
            // Kept inactive while the fields are set, since activation starts the load, which
            // needs the key table and the flags.
            holder.SetActive(false);
            var progress = holder.AddComponent<CounterProgress>();
            progress.keyTable = CounterProgress.TestKeyTable;
            progress.adjustReports = adjustReports;
            progress.alwaysSaveFileOnPersist = alwaysSave;
            holder.SetActive(true);
            return progress;
        }

        /// <summary>Records each snapshot as the main file takes it.</summary>
        public static List<int> RecordWrites(CounterProgress progress)
        {
            var written = new List<int>();
            progress.Io.FileWritten += record =>
            {
                // The event is raised by the writer, not by the test's own flow, hence the lock.
                // Readers of the returned list take no lock, so they should stop Io first.
                lock (written)
                {
                    written.Add(record.counter);
                }
            };
            return written;
        }

        public void WriteRecord(string path, CounterRecord record) => ProgressFileIo<CounterRecord>.WriteFile(path, record, Key);

        /// <summary>
        /// Returns null only for a missing file; a damaged one makes decryption or parsing throw.
        /// </summary>
        public CounterRecord? ReadRecord(string path) =>
            File.Exists(path) ? Json.FromJson<CounterRecord>(AesEncryptor.DecryptString(File.ReadAllBytes(path), Key)) : null;

        /// <summary>
        /// The trailing wildcard also matches names with more text after the suffix.
        /// </summary>
        public string[] FilesSetAside() => Directory.GetFiles(DataFolder, "*" + ProgressFileIo<CounterRecord>.UnreadableSuffix + "*");

        public void Dispose()
        {
            try
            {
                World.Dispose();
            }
            finally
            {
                // Runs even if disposing the world throws, so the redirection does not leak into
                // later tests.
                folders.Dispose();
            }
        }
    }
}
