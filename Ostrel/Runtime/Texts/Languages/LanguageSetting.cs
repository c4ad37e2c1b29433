using System.Diagnostics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Persistence;

namespace Pellgrove.Ostrel.Runtime.Texts.Languages
{
    /// <summary>
    /// The language texts are shown in: the player's stored choice, else the device's language. Texts compare it
    /// with the one they last drew each frame, so there is no change event. Main thread only.
    /// </summary>
    public static class LanguageSetting
    {
        public const string PreferencesKey = OstrelPrefs.KeyLanguage;

        private static bool initialized;
        private static Language? selectedLanguage;
        private static SystemLanguage systemLanguage;
#if OSTREL_DEBUG
        private static Language? overrideLanguage;
#endif

        public static void EnsureInitialized()
        {
            if (initialized)
            {
                return;
            }

            string stored = OstrelPrefs.GetString(PreferencesKey, string.Empty);
            if (stored.Length > 0)
            {
                foreach (var language in Language.All)
                {
                    if (language.isoCode == stored)
                    {
                        selectedLanguage = language;
                        break;
                    }
                }
            }

            systemLanguage = Application.systemLanguage;
            initialized = true;
        }

        public static Language Current()
        {
            EnsureInitialized();
#if OSTREL_DEBUG
            if (overrideLanguage is not null)
            {
                return overrideLanguage;
            }
#endif
            return selectedLanguage ?? Language.ForSystemLanguage(systemLanguage);
        }

        public static void ChangeSelectedLanguage(Language language)
        {
            OstrelPrefs.SetString(PreferencesKey, language.isoCode, persistImmediately: true);
            selectedLanguage = language;
        }

        /// <summary>Whether a developer override of the language is in force; never outside debug builds.</summary>
        public static bool IsOverrideEnabled()
        {
#if OSTREL_DEBUG
            return overrideLanguage is not null;
#else
            return false;
#endif
        }

        /// <summary>Shows texts in another language for a while without touching the player's choice. Debug builds only.</summary>
        [Conditional("OSTREL_DEBUG")]
        public static void SetOverride(Language language)
        {
#if OSTREL_DEBUG
            overrideLanguage = language;
#endif
        }

        [Conditional("OSTREL_DEBUG")]
        public static void ClearOverride()
        {
#if OSTREL_DEBUG
            overrideLanguage = null;
#endif
        }

        /// <summary>Forgets everything, as at a fresh start of the process. For tests.</summary>
        internal static void ResetForTests()
        {
            initialized = false;
            selectedLanguage = null;
            systemLanguage = SystemLanguage.Unknown;
#if OSTREL_DEBUG
            overrideLanguage = null;
#endif
        }
    }
}
