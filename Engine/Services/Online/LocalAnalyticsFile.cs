using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text;
using System.Text.Json;
using System.Threading;

namespace Pellgrove.Engine
{
    /// <summary>
    /// Analytics on the desktop: each event becomes one line of JSON in <see cref="FileName"/> in the data folder,
    /// and a deletion request deletes the file. The file is always replaced whole, through a temporary file moved
    /// into place, so a crash in the middle of a write leaves the file as it was before: a line is there in full or
    /// not at all. It never grows past <see cref="MaxBytes"/>: the oldest lines make room for new ones. Writes run
    /// one after another off the main thread, in the order asked, and a world that quits waits for them.
    /// </summary>
    public sealed class LocalAnalyticsFile : IAnalyticsService
    {
        public const string FileName = "analytics.jsonl";
        public const string TemporarySuffix = ".tmp";

        /// <summary>The most the file holds: 256 KiB, some thousands of events.</summary>
        public const int MaxBytes = 256 * 1024;

        private static readonly TimeSpan QuitWait = TimeSpan.FromSeconds(2);
        private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

        private readonly object gate = new();
        private System.Threading.Tasks.Task tail = System.Threading.Tasks.Task.CompletedTask;
        private World? waitingWorld;

        public LocalAnalyticsFile(string privacyUrl)
        {
            this.privacyUrl = privacyUrl ?? throw new ArgumentNullException(nameof(privacyUrl));
        }

        public string privacyUrl { get; }

        /// <summary>Where the events of the current folders go.</summary>
        public static string path => Path.Combine(Paths.persistentDataPath, FileName);

        public void RecordEvent(AnalyticsEvent analyticsEvent)
        {
            ArgumentNullException.ThrowIfNull(analyticsEvent);
            string line = Line(analyticsEvent, Time.utcNow);
            string filePath = path;
            var files = FileSystem.current;
            Enqueue(() => Append(files, filePath, line), "written to");
        }

        public void RequestDataDeletion()
        {
            string filePath = path;
            var files = FileSystem.current;
            Enqueue(() => Delete(files, filePath), "deleted from");
        }

        /// <summary>Completes once every write and deletion asked for so far is done.</summary>
        public System.Threading.Tasks.Task WhenDone()
        {
            lock (gate)
            {
                return tail;
            }
        }

        /// <summary>The whole lines of a file in order; a line cut short or not an object of JSON is left out.</summary>
        public static List<string> ReadLines(IFileSystem files, string filePath)
        {
            var lines = new List<string>();
            if (!files.FileExists(filePath))
            {
                return lines;
            }

            string text = Utf8.GetString(files.ReadAllBytes(filePath));
            int start = 0;
            for (int end = text.IndexOf('\n', start); end >= 0; end = text.IndexOf('\n', start))
            {
                string line = text.Substring(start, end - start);
                start = end + 1;
                if (IsObject(line))
                {
                    lines.Add(line);
                }
            }

            return lines;
        }

        internal static string Line(AnalyticsEvent analyticsEvent, DateTime utcNow)
        {
            var buffer = new MemoryStream();
            using (var writer = new Utf8JsonWriter(buffer))
            {
                writer.WriteStartObject();
                writer.WriteString("time", utcNow.ToUniversalTime().ToString("yyyy'-'MM'-'dd'T'HH':'mm':'ss'.'fff'Z'", CultureInfo.InvariantCulture));
                writer.WriteString("event", analyticsEvent.eventName);
                writer.WriteString("version", Application.version);
                writer.WriteStartObject("parameters");
                foreach (var pair in analyticsEvent.parameters)
                {
                    writer.WriteString(pair.Key, pair.Value);
                }

                writer.WriteEndObject();
                writer.WriteEndObject();
            }

            return Utf8.GetString(buffer.ToArray());
        }

        private static bool IsObject(string line)
        {
            if (line.Length < 2 || line[0] != '{')
            {
                return false;
            }

            try
            {
                using var document = JsonDocument.Parse(line);
                return document.RootElement.ValueKind == JsonValueKind.Object;
            }
            catch (JsonException)
            {
                return false;
            }
        }

        private static void Append(IFileSystem files, string filePath, string line)
        {
            var lines = ReadLines(files, filePath);
            lines.Add(line);
            long size = 0;
            foreach (var kept in lines)
            {
                size += Utf8.GetByteCount(kept) + 1;
            }

            int drop = 0;
            while (size > MaxBytes && drop < lines.Count)
            {
                size -= Utf8.GetByteCount(lines[drop]) + 1;
                drop++;
            }

            var text = new StringBuilder();
            for (int i = drop; i < lines.Count; i++)
            {
                text.Append(lines[i]).Append('\n');
            }

            Replace(files, filePath, Utf8.GetBytes(text.ToString()));
        }

        private static void Replace(IFileSystem files, string filePath, byte[] bytes)
        {
            string temporary = filePath + TemporarySuffix;
            files.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);
            if (files.FileExists(temporary))
            {
                // Left by a write that was cut off; the file itself is still whole.
                files.DeleteFile(temporary);
            }

            files.WriteNewFile(temporary, bytes);
            files.MoveFile(temporary, filePath, overwrite: true);
        }

        private static void Delete(IFileSystem files, string filePath)
        {
            foreach (var file in new[] { filePath, filePath + TemporarySuffix })
            {
                if (files.FileExists(file))
                {
                    files.DeleteFile(file);
                }
            }
        }

        private void Enqueue(Action work, string what)
        {
            var world = World.Current;
            lock (gate)
            {
                tail = tail.ContinueWith(
                    _ => Run(work, what),
                    CancellationToken.None,
                    System.Threading.Tasks.TaskContinuationOptions.None,
                    System.Threading.Tasks.TaskScheduler.Default);
                if (!ReferenceEquals(waitingWorld, world))
                {
                    waitingWorld = world;
                    world.quitting += WaitAtQuit;
                }
            }
        }

        private void WaitAtQuit()
        {
            if (!WhenDone().Wait(QuitWait))
            {
                Log.Warning("The analytics file was still being written when the game quit.");
            }
        }

        private static void Run(Action work, string what)
        {
            try
            {
                work();
            }
            catch (Exception e) when (e is IOException || e is UnauthorizedAccessException)
            {
                // Analytics never stand in the player's way: the event is lost, the game goes on.
                Log.Warning("Analytics events could not be " + what + " " + FileName + " (" + e.GetType().Name + ": " + e.Message + ").");
            }
        }
    }
}
