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
            return selectedLanguage ?? Language.ForSystemLanguage(systemLanguage);
        }

        public static void ChangeSelectedLanguage(Language language)
        {
            OstrelPrefs.SetString(PreferencesKey, language.isoCode, persistImmediately: true);
            selectedLanguage = language;
        }

        /// <summary>The developer override of debug builds; this build has none.</summary>
        public static bool IsOverrideEnabled() => false;

        /// <summary>Forgets everything, as at a fresh start of the process. For tests.</summary>
        internal static void ResetForTests()
        {
            initialized = false;
            selectedLanguage = null;
            systemLanguage = SystemLanguage.Unknown;
        }
    }
}
