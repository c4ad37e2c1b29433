/*
 * Keeps one preferences file's values in memory and writes them back on request. Load builds a
 * store by reading and parsing the file, and the accessors then work on a single dictionary of
 * boxed values. A change only marks the store dirty; Save sorts the values by kind into a
 * PreferencesFile and replaces the file on disk. Preferences holds one store per file path and
 * calls Load under its own lock, while each store guards its values and flags with a second one.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Text;
using System.Text.Json;

namespace Pellgrove.Engine
{
    /// <summary>The preferences of one file, held in memory; a key holds one int, float or string.</summary>
    internal sealed class PreferencesStore
    {
        private readonly object gate = new();
        /// <summary>
        /// Values are boxed, and their runtime type is the key's kind: TryGet tests it and Save
        /// picks the map by it.
        /// </summary>
        private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
        /// <summary>
        /// True while memory holds changes the file lacks. Loading leaves it false, so reading
        /// alone never causes a write.
        /// </summary>
        private bool dirty;
        /// <summary>
        /// Set only in Load and never cleared, so it holds for the store's lifetime: changes still
        /// work in memory, but Save writes nothing.
        /// </summary>
        private bool unreachable;

        private PreferencesStore(string filePath)
        {
            FilePath = filePath;
        }

        public string FilePath { get; }

        /// <summary>
        /// Returns a usable store in each handled case: empty for a missing, unreadable or corrupt
        /// file, filled otherwise. Only the corrupt file is moved.
        /// </summary>
        public static PreferencesStore Load(string filePath)
        {
            var store = new PreferencesStore(filePath);
            var files = FileSystem.current;
            if (!files.FileExists(filePath))
            {
                return store;
            }

            byte[] bytes;
            try
            {
                bytes = files.ReadAllBytes(filePath);
            }
            catch (Exception e) when (e is IOException || e is UnauthorizedAccessException)
            {
                // Not corrupt, only out of reach (permissions, a failing disk): what it holds may be
                // fine, so it is neither moved nor saved over while the game runs.
                store.unreachable = true;
                Log.Warning("The preferences file " + filePath + " could not be read (" + e.Message + "); the game starts with default settings and will not save over it.");
                return store;
            }

            try
            {
                // Strict decoding makes invalid bytes throw and count as corruption; the default
                // would quietly put replacement characters into the settings.
                var text = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true).GetString(bytes);
                store.Fill(Json.FromJson<PreferencesFile>(text));
            }
            catch (Exception e) when (e is JsonException || e is DecoderFallbackException || e is ArgumentException)
            {
                store.values.Clear();
                string kept = KeepAside(filePath);
                Log.Warning("The preferences file " + filePath + " could not be read (" + e.Message + "); starting with empty preferences" + kept + ".");
            }

            return store;
        }

        /// <summary>
        /// A key stored as another kind counts as absent: after Set("volume", 1), asking for a
        /// float returns false and Preferences.GetFloat gives its default.
        /// </summary>
        public bool TryGet<T>(string key, out T value)
        {
            lock (gate)
            {
                if (values.TryGetValue(key, out var stored) && stored is T typed)
                {
                    value = typed;
                    return true;
                }
            }

            value = default!;
            return false;
        }

        public bool Has(string key)
        {
            lock (gate)
            {
                return values.ContainsKey(key);
            }
        }

        public void Set(string key, object value)
        {
            lock (gate)
            {
                // Equals on boxed values compares type as well as value, so 1 over 1 is skipped,
                // while 1f over 1 replaces the entry and changes the key's kind.
                if (values.TryGetValue(key, out var stored) && stored.Equals(value))
                {
                    return;
                }

                values[key] = value;
                dirty = true;
            }
        }

        public void Delete(string key)
        {
            lock (gate)
            {
                // The |= keeps an earlier unsaved change marked when this key turns out to be
                // absent.
                dirty |= values.Remove(key);
            }
        }

        public void DeleteAll()
        {
            lock (gate)
            {
                if (values.Count > 0)
                {
                    values.Clear();
                    dirty = true;
                }
            }
        }

        /// <summary>Writes the file when anything changed since the last write; a failed write is logged and tried again next time.</summary>
        public void Save()
        {
            // Held through the disk write, so no change can slip in between the snapshot and the
            // clearing of dirty and be lost.
            lock (gate)
            {
                if (!dirty || unreachable)
                {
                    return;
                }

                var file = new PreferencesFile();
                foreach (var pair in values)
                {
                    // Since a key has one value, it lands in one map: "volume" set to 1 and then
                    // to 0.5f is written under floats alone.
                    switch (pair.Value)
                    {
                        case int i:
                            file.ints![pair.Key] = i;
                            break;
                        case float f:
                            file.floats![pair.Key] = f;
                            break;
                        case string s:
                            file.strings![pair.Key] = s;
                            break;
                    }
                }

                try
                {
                    WriteAtomically(FilePath, Json.ToJson(file, pretty: true));
                    // Reached only when the write succeeded; after a failure dirty stays true,
                    // which is what makes the next Save try again.
                    dirty = false;
                }
                catch (Exception e) when (e is IOException || e is UnauthorizedAccessException)
                {
                    Log.Warning("Could not save the preferences to " + FilePath + ": " + e.Message);
                }
            }
        }

        /// <summary>
        /// Writes to the dictionary directly, without the lock or the dirty mark: Load calls it
        /// before anyone else can see the store, and loaded values need no saving.
        /// </summary>
        private void Fill(PreferencesFile file)
        {
            // Should a hand-edited file name a key twice, the string wins over the float over the int.
            if (file.ints is not null)
            {
                foreach (var pair in file.ints)
                {
                    values[pair.Key] = pair.Value;
                }
            }

            if (file.floats is not null)
            {
                foreach (var pair in file.floats)
                {
                    values[pair.Key] = pair.Value;
                }
            }

            if (file.strings is not null)
            {
                foreach (var pair in file.strings)
                {
                    // JSON can carry a null here, but stored values must not be null, because Set
                    // calls Equals on them.
                    if (pair.Value is not null)
                    {
                        values[pair.Key] = pair.Value;
                    }
                }
            }
        }

        /// <summary>
        /// Moves a corrupt file out of the way, so the next save does not destroy what may still be
        /// recovered. Each one is kept: the name carries the time, and a counter when that name is taken.
        /// </summary>
        private static string KeepAside(string filePath)
        {
            var files = FileSystem.current;
            string stamp = DateTime.UtcNow.ToString("yyyyMMdd'-'HHmmss", System.Globalization.CultureInfo.InvariantCulture);
            string aside = filePath + ".corrupt-" + stamp;
            // The first name has no counter; if it is taken, "-2" is tried, then "-3", until one
            // is free.
            for (int n = 2; files.FileExists(aside); n++)
            {
                aside = filePath + ".corrupt-" + stamp + "-" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }

            try
            {
                files.MoveFile(filePath, aside, overwrite: false);
                return "; the old file was kept as " + aside;
            }
            catch (Exception e) when (e is IOException || e is UnauthorizedAccessException)
            {
                // The file could not be moved; the empty text leaves the kept-copy note out of
                // Load's warning.
                return string.Empty;
            }
        }

        private static void WriteAtomically(string filePath, string text)
        {
            var files = FileSystem.current;
            string folder = Path.GetDirectoryName(filePath)!;
            files.CreateDirectory(folder);
            // Placed in the target's own folder so the move stays within one file system, and
            // given a fresh Guid so that writers do not collide.
            string temporary = Path.Combine(folder, "." + Path.GetFileName(filePath) + "." + Guid.NewGuid().ToString("N") + ".tmp");
            try
            {
                files.WriteNewFile(temporary, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false).GetBytes(text));
                files.MoveFile(temporary, filePath, overwrite: true);
            }
            finally
            {
                // After a successful move the temporary name is gone, so this cleans up only after
                // a failure. A failed delete is swallowed to let the first exception reach Save.
                if (files.FileExists(temporary))
                {
                    try
                    {
                        files.DeleteFile(temporary);
                    }
                    catch (Exception e) when (e is IOException || e is UnauthorizedAccessException)
                    {
                    }
                }
            }
        }
    }
}
