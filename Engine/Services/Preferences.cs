using System;
using System.Collections.Generic;
using System.IO;

namespace Pellgrove.Engine
{
    /// <summary>
    /// The player's settings: ints, floats and strings by key, in "preferences.json" in <see cref="Paths.configPath"/>.
    /// Changes stay in memory until <see cref="Save"/> (or the application quits); the file is replaced through a
    /// temporary file, so a crash mid-write never leaves half a file. A file that cannot be read is kept aside and
    /// the preferences start empty, with a warning.
    /// </summary>
    public static class Preferences
    {
        public const string FileName = "preferences.json";

        private static readonly object gate = new();
        private static readonly Dictionary<string, PreferencesStore> stores = new(StringComparer.Ordinal);

        public static void SetInt(string key, int value)
        {
            ArgumentNullException.ThrowIfNull(key);
            Current().Set(key, value);
        }

        public static int GetInt(string key, int defaultValue = 0)
        {
            ArgumentNullException.ThrowIfNull(key);
            return Current().TryGet(key, out int value) ? value : defaultValue;
        }

        public static void SetFloat(string key, float value)
        {
            ArgumentNullException.ThrowIfNull(key);
            Current().Set(key, value);
        }

        public static float GetFloat(string key, float defaultValue = 0f)
        {
            ArgumentNullException.ThrowIfNull(key);
            return Current().TryGet(key, out float value) ? value : defaultValue;
        }

        public static void SetString(string key, string value)
        {
            ArgumentNullException.ThrowIfNull(key);
            ArgumentNullException.ThrowIfNull(value);
            Current().Set(key, value);
        }

        public static string GetString(string key, string defaultValue = "")
        {
            ArgumentNullException.ThrowIfNull(key);
            ArgumentNullException.ThrowIfNull(defaultValue);
            return Current().TryGet(key, out string value) ? value : defaultValue;
        }

        public static bool HasKey(string key)
        {
            ArgumentNullException.ThrowIfNull(key);
            return Current().Has(key);
        }

        public static void DeleteKey(string key)
        {
            ArgumentNullException.ThrowIfNull(key);
            Current().Delete(key);
        }

        public static void DeleteAll() => Current().DeleteAll();

        /// <summary>Writes the changes to the file now (nothing when nothing changed).</summary>
        public static void Save() => Current().Save();

        /// <summary>Saves the preferences of the current folders if they were used; called when the application quits.</summary>
        internal static void SaveIfLoaded()
        {
            PreferencesStore? store;
            lock (gate)
            {
                stores.TryGetValue(CurrentFilePath(), out store);
            }

            store?.Save();
        }

        /// <summary>Forgets the in-memory preferences of the current folders, unsaved changes included; the next access reads the file again.</summary>
        internal static void Reload()
        {
            lock (gate)
            {
                stores.Remove(CurrentFilePath());
            }
        }

        private static string CurrentFilePath() => Path.Combine(Paths.configPath, FileName);

        // One store per file: tests that redirect the folders each get their own.
        private static PreferencesStore Current()
        {
            string filePath = CurrentFilePath();
            lock (gate)
            {
                if (!stores.TryGetValue(filePath, out var store))
                {
                    store = PreferencesStore.Load(filePath);
                    stores.Add(filePath, store);
                }

                return store;
            }
        }
    }
}
