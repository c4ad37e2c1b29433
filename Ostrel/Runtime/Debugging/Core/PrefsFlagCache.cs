using System;
using System.Collections.Generic;
using System.Text;
using Pellgrove.Ostrel.Runtime.Persistence;

namespace Pellgrove.Ostrel.Runtime.Debugging.Core
{
    /// <summary>
    /// On/off flags over an enumeration numbered 0, 1, 2… without gaps, kept in one preference as the names of the
    /// set flags joined by "," in value order ("" when none is set).
    /// </summary>
    public sealed class PrefsFlagCache
    {
        private readonly string preferencesKey;
        private readonly Array allFlags;
        private readonly bool[] cachedFlags;

        private PrefsFlagCache(string preferencesKey, Array allFlags, bool[] cachedFlags)
        {
            this.preferencesKey = preferencesKey;
            this.allFlags = allFlags;
            this.cachedFlags = cachedFlags;
        }

        public bool[] CachedFlags => cachedFlags;

        public static PrefsFlagCache InitializeFromPreferences(Type enumType, string preferencesKey, bool logPrefsRead)
        {
            CheckArguments(enumType, preferencesKey);

            // The logger reads its own key without logging: logging the read would ask it for flags it is still loading.
            string stored = logPrefsRead
                ? OstrelPrefs.GetString(preferencesKey, string.Empty)
                : OstrelPrefs.GetStringWithoutLogging(preferencesKey, string.Empty);

            // Names are matched exactly: no trimming, no case folding, unknown names are ignored.
            var names = new HashSet<string>(StringComparer.Ordinal);
            if (stored.Length > 0)
            {
                names.UnionWith(stored.Split(','));
            }

            // The enumerations served here are numbered from 0 without gaps, so a value is its own index.
            Array values = Enum.GetValues(enumType);
            var flags = new bool[values.Length];
            for (int i = 0; i < values.Length; i++)
            {
                flags[i] = names.Contains(values.GetValue(i)!.ToString()!);
            }

            return new PrefsFlagCache(preferencesKey, values, flags);
        }

        /// <summary>Every flag off, without reading the preference.</summary>
        internal static PrefsFlagCache AllOff(Type enumType, string preferencesKey)
        {
            CheckArguments(enumType, preferencesKey);
            Array values = Enum.GetValues(enumType);
            return new PrefsFlagCache(preferencesKey, values, new bool[values.Length]);
        }

        public bool IsFlagActive(int index) => cachedFlags[index];

        public void SetFlagActive(int index, bool enabled)
        {
            cachedFlags[index] = enabled;
            WriteCacheToPreferences();
        }

        public void WriteCacheToPreferences() =>
            OstrelPrefs.SetString(preferencesKey, CreateCommaSeparatedPrefsValue(), persistImmediately: true);

        public void ClearCacheAndPrefs()
        {
            Array.Fill(cachedFlags, false);
            WriteCacheToPreferences();
        }

        public string CreateCommaSeparatedPrefsValue()
        {
            var text = new StringBuilder();
            for (int i = 0; i < cachedFlags.Length; i++)
            {
                if (!cachedFlags[i])
                {
                    continue;
                }

                if (text.Length > 0)
                {
                    text.Append(',');
                }

                text.Append(allFlags.GetValue(i));
            }

            return text.ToString();
        }

        private static void CheckArguments(Type enumType, string preferencesKey)
        {
            ArgumentNullException.ThrowIfNull(enumType);
            ArgumentNullException.ThrowIfNull(preferencesKey);
            if (!enumType.IsEnum)
            {
                throw new ArgumentException("Expected an enumeration type: " + enumType.Name, nameof(enumType));
            }
        }

        /// <summary>Kept for the callers that report a preference read after the fact; reading is not reported here.</summary>
        public void LogPrefReadAfterTheFact()
        {
        }
    }
}
