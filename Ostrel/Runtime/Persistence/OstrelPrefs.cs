/*
 * Wraps the engine's Preferences: reads take a default, and each write or delete ends in
 * PersistIf, which saves only when asked. A caller with several changes can pass false for all but
 * the last and so save once. Booleans have no type of their own in the store, so GetBool and
 * SetBool must agree on their integer form.
 */
using System;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Persistence
{
    /// <summary>
    /// Typed access to the engine's preferences: the framework's key names, booleans stored as 1 or 0,
    /// and, on every write, the choice whether to save the store to disk at once.
    /// </summary>
    public static class OstrelPrefs
    {
        /// <summary>
        /// These strings are the stored keys: after renaming one, values saved under the old name
        /// are no longer found and reads return their defaults.
        /// </summary>
        public const string KeyAudioEffectsEnabled = "ostrel_audio_effects_enabled";
        public const string KeyAudioMusicEnabled = "ostrel_audio_music_enabled";
        public const string KeyLanguage = "ostrel_language";
        public const string KeyGraphicsQualityAutomatic = "ostrel_graphics_quality_automatic";
        public const string KeyGraphicsQualityManual = "ostrel_graphics_quality_manual";
        public const string KeyFrameRateAutomatic = "ostrel_frame_rate_automatic";
        public const string KeyFrameRateManual = "ostrel_frame_rate_manual";
        public const string KeyPrivacyDecisionVersion = "ostrel_privacy_decision_version";

        public static bool HasKey(string key) => Preferences.HasKey(key);

        public static int GetInt(string key, int defaultValue) => Preferences.GetInt(key, defaultValue);

        public static string GetString(string key, string defaultValue)
        {
            // Checked before the read, so a null default is refused even when the key has a stored
            // value.
            ValidateStringDefault(defaultValue);
            return Preferences.GetString(key, defaultValue);
        }

        /// <summary>
        /// Same path as GetString, including the refusal of a null default.
        /// </summary>
        public static string GetStringWithoutLogging(string key, string defaultValue) => GetString(key, defaultValue);

        /// <summary>
        /// A null default would be silently replaced by "" in the store, so a caller that tests for null would
        /// never see it; refuse it up front.
        /// </summary>
        public static void ValidateStringDefault(string defaultValue)
        {
            if (defaultValue is null)
            {
                throw new ArgumentException(
                    "Null may not be passed as the default value: the preferences store ignores it and returns an empty string in its place",
                    nameof(defaultValue));
            }
        }

        /// <summary>
        /// The default passes through the same 1 or 0 form as stored values. Only 1 reads as true:
        /// a stored 2 gives false even when the default is true.
        /// </summary>
        public static bool GetBool(string key, bool defaultValue) => Preferences.GetInt(key, defaultValue ? 1 : 0) == 1;

        public static void SetInt(string key, int value, bool persistImmediately)
        {
            Preferences.SetInt(key, value);
            PersistIf(persistImmediately);
        }

        public static void SetString(string key, string value, bool persistImmediately)
        {
            Preferences.SetString(key, value);
            PersistIf(persistImmediately);
        }

        public static void SetBool(string key, bool value, bool persistImmediately)
        {
            Preferences.SetInt(key, value ? 1 : 0);
            PersistIf(persistImmediately);
        }

        public static void Delete(string key, bool persistImmediately)
        {
            Preferences.DeleteKey(key);
            PersistIf(persistImmediately);
        }

        /// <summary>
        /// Takes no key, so it is not limited to the names declared above.
        /// </summary>
        public static void DeleteAll(bool persistImmediately)
        {
            Preferences.DeleteAll();
            PersistIf(persistImmediately);
        }

        /// <summary>
        /// With false nothing is saved here; the change waits for a later call that passes true, or
        /// for a save made elsewhere.
        /// </summary>
        public static void PersistIf(bool persistImmediately)
        {
            if (persistImmediately)
            {
                Preferences.Save();
            }
        }
    }
}
