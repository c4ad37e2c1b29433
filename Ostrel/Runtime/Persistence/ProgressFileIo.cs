using System;
using System.Collections.Concurrent;
using System.Globalization;
using System.IO;
using System.Threading;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Utilities;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;

namespace Pellgrove.Ostrel.Runtime.Persistence
{
    /// <summary>
    /// Reads the progress record from its main or backup file, and writes snapshots of it on one writer thread, in the
    /// order queued. Each file is written to a temporary file and moved into place, so a file on disk is always one
    /// complete write; the backup is replaced only after the main file was. A file that cannot be read is renamed
    /// aside, never left to be overwritten.
    /// </summary>
    public sealed class ProgressFileIo<T>
        where T : AbstractProgressFile<T>
    {
        public const string TemporarySuffix = ".tmp";
        public const string UnreadableSuffix = ".unreadable-";

        private readonly string mainFilePath;
        private readonly string backupFilePath;
        private readonly byte[] key;
        private readonly BlockingCollection<T?> writeQueue = new(new ConcurrentQueue<T?>());
        private readonly Thread writeThread;
        private volatile bool lastWriteFailed;
        private bool stopped;

        public ProgressFileIo(string mainFilePath, string backupFilePath, byte[] key)
        {
            this.mainFilePath = mainFilePath;
            this.backupFilePath = backupFilePath;
            this.key = (byte[])key.Clone();

            // A background thread, joined at quit: a foreground one would keep the process alive whenever the
            // quit hooks do not run.
            writeThread = new Thread(PerformAsynchronousWrites) { IsBackground = true, Name = "Progress writer" };
            writeThread.Start();
        }

        /// <summary>Raised on the writer thread with each snapshot once the main file and its backup hold it; the snapshot is read-only.</summary>
        public event Action<T>? FileWritten;

        /// <summary>The latest write failed; the next save writes again even when the record looks unchanged.</summary>
        public bool LastWriteFailed => lastWriteFailed;

        public string MainFilePath => mainFilePath;

        public string BackupFilePath => backupFilePath;

        /// <summary>The record of the main file, else of the backup; null when neither exists or can be read.</summary>
        public T? ReadFileSynchronously() => ReadFile(mainFilePath, key) ?? ReadFile(backupFilePath, key);

        /// <summary>Queues a copy taken now, so later changes to the live record do not reach the file being written.</summary>
        public void WriteFileAsynchronously(T progressFile) => QueueSnapshot(progressFile.Copy());

        /// <summary>Queues a snapshot that no one changes any more; it is read on the writer thread.</summary>
        public void QueueSnapshot(T snapshot)
        {
            if (stopped)
            {
                L.WarnAlways("Progress was saved after the writer stopped; the save is dropped", LC.Progress);
                return;
            }

            writeQueue.Add(snapshot);
        }

        /// <summary>Writes what was queued before, then ends the writer thread. Safe to call more than once.</summary>
        public void Stop()
        {
            if (stopped)
            {
                return;
            }

            stopped = true;
            writeQueue.Add(null);
            writeThread.Join();
        }

        /// <summary>Writes one file synchronously, through a temporary file moved into place.</summary>
        public static void WriteFile(string filePath, T progressFile, byte[] key) =>
            WriteBytes(filePath, AesEncryptor.EncryptString(Json.ToJson(progressFile), key));

        /// <summary>The record of one file, upgraded; null when the file is missing or cannot be read (then it is set aside).</summary>
        public static T? ReadFile(string filePath, byte[] key)
        {
            byte[] bytes;
            try
            {
                if (!File.Exists(filePath))
                {
                    return null;
                }

                bytes = File.ReadAllBytes(filePath);
            }
            catch (Exception e) when (e is IOException || e is UnauthorizedAccessException)
            {
                // Set aside as well: otherwise the next save would replace a file that may be perfectly good.
                SetAside(filePath, e);
                return null;
            }

            try
            {
                return Versioned.ReadFromJsonAndConvert<T>(AesEncryptor.DecryptString(bytes, key));
            }
            catch (Exception e)
            {
                SetAside(filePath, e);
                return null;
            }
        }

        private static void SetAside(string filePath, Exception reason)
        {
            string aside = filePath + UnreadableSuffix + DateTime.UtcNow.Ticks.ToString(CultureInfo.InvariantCulture);
            try
            {
                File.Move(filePath, aside);
                L.WarnAlways(
                    "The progress file " + Path.GetFileName(filePath) + " could not be read (" + reason.GetType().Name + "); kept as " + Path.GetFileName(aside),
                    LC.Progress);
            }
            catch (Exception e) when (e is IOException || e is UnauthorizedAccessException)
            {
                L.ErrorAlways("The unreadable progress file " + Path.GetFileName(filePath) + " could not be set aside: " + e.Message, LC.Progress);
            }
        }

        private static void WriteBytes(string filePath, byte[] bytes)
        {
            string temporary = filePath + TemporarySuffix;

            // The folder is made only when there is something to write into it.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes, 0, bytes.Length);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, filePath, overwrite: true);
        }

        private void PerformAsynchronousWrites()
        {
            while (true)
            {
                T? snapshot = writeQueue.Take();
                if (snapshot is null)
                {
                    return;
                }

                string currentPath = mainFilePath;
                try
                {
                    byte[] bytes = AesEncryptor.EncryptString(Json.ToJson(snapshot), key);
                    WriteBytes(mainFilePath, bytes);

                    // The very bytes of the main file: the backup is always a copy of a complete main file.
                    currentPath = backupFilePath;
                    WriteBytes(backupFilePath, bytes);
                    lastWriteFailed = false;
                }
                catch (Exception e)
                {
                    lastWriteFailed = true;
                    L.ErrorAlways(
                        "Failed to write the progress file " + Path.GetFileName(currentPath) + " (" + e.GetType().Name + ": " + e.Message + "); it is written again at the next save",
                        LC.Progress);
                }

                if (!lastWriteFailed)
                {
                    ReportWritten(snapshot);
                }
            }
        }

        // A listener's fault must not count as a failed write, nor keep the backup from being written.
        private void ReportWritten(T snapshot)
        {
            try
            {
                FileWritten?.Invoke(snapshot);
            }
            catch (Exception e)
            {
                L.ErrorAlways("A listener of progress writes failed (" + e.GetType().Name + ": " + e.Message + ")", LC.Progress);
            }
        }
    }
}
