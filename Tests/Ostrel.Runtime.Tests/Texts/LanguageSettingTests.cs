/*
 * Checks how the game's language is chosen from the stored preference and the device culture, and
 * how the language table rejects bad mappings. LanguageSetting keeps its state in statics, so each
 * test begins with a reset, sets the culture and any preference, and then calls Current, which
 * settles the answer. A reset within a test stands in for a restart: the statics are cleared while
 * the preferences remain. Preferences go to redirected folders, so tests do not see each other's
 * choices.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Texts.Languages;
using Pellgrove.Ostrel.Runtime.Tests.Support;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Texts
{
    /// <summary>
    /// Turning parallel runs off keeps other tests from changing the static language state midway.
    /// Test classes that touch the setting join through Name.
    /// </summary>
    [CollectionDefinition(Name, DisableParallelization = true)]
    public sealed class LanguageSettingCollection
    {
        public const string Name = "Language setting";
    }

    /// <summary>The setting is process-wide; each test starts it afresh with its own device culture and preferences.</summary>
    [Collection(LanguageSettingCollection.Name)]
    public sealed class LanguageSettingTests : IDisposable
    {
        /// <summary>
        /// Field initializers run before the constructor body, so the folders are redirected and
        /// the old culture is captured before the first reset.
        /// </summary>
        private readonly RedirectedFolders folders = new();
        private readonly CultureInfo previousCulture = CultureInfo.CurrentUICulture;

        public LanguageSettingTests() => LanguageSetting.ResetForTests();

        public void Dispose()
        {
            // The culture is restored and the setting cleared for whichever test runs next, before
            // this test's folders go away.
            CultureInfo.CurrentUICulture = previousCulture;
            LanguageSetting.ResetForTests();
            folders.Dispose();
        }

        /// <summary>
        /// A stored code wins when it matches a known language exactly: "ru" beats the Japanese
        /// device, while "xx" and the upper-case "RU" are passed over. In the Swedish row neither
        /// the stored code nor the device gives a language, so English results.
        /// </summary>
        [Theory]
        [InlineData("de-DE", "", LanguageEnum.de)]
        [InlineData("zh-TW", "", LanguageEnum.zh)]
        [InlineData("zh-CN", "", LanguageEnum.zh)]
        [InlineData("pt-BR", "", LanguageEnum.pt)]
        [InlineData("sv-SE", "sv", LanguageEnum.en)]
        [InlineData("ja-JP", "xx", LanguageEnum.ja)]
        [InlineData("ja-JP", "RU", LanguageEnum.ja)]
        [InlineData("ja-JP", "ru", LanguageEnum.ru)]
        public void The_stored_choice_wins_and_otherwise_the_device_language_decides(string culture, string stored, LanguageEnum expected)
        {
            CultureInfo.CurrentUICulture = new CultureInfo(culture);
            // An empty string in a row means that no preference is stored at all.
            if (stored.Length > 0)
            {
                Preferences.SetString(LanguageSetting.PreferencesKey, stored);
            }

            Assert.Equal(expected, LanguageSetting.Current().enumValue);
            // Looking up the language must not write to the preferences: a detected language is
            // not saved, and an unknown code is left as it was.
            Assert.Equal(stored, Preferences.GetString(LanguageSetting.PreferencesKey));
        }

        [Fact]
        public void A_device_language_the_game_does_not_speak_is_remembered_as_english()
        {
            CultureInfo.CurrentUICulture = new CultureInfo("nl-NL");
            // The map is static and may already hold this entry from an earlier lookup, so it is
            // removed to force the miss that makes Current add English for Dutch.
            Language.PerSystemLanguage.Remove(SystemLanguage.Dutch);

            Assert.Same(Language.En, LanguageSetting.Current());
            Assert.Same(Language.En, Language.PerSystemLanguage[SystemLanguage.Dutch]);
        }

        [Fact]
        public void A_changed_choice_is_stored_at_once_and_survives_a_restart()
        {
            CultureInfo.CurrentUICulture = new CultureInfo("fr-FR");
            Assert.Same(Language.Fr, LanguageSetting.Current());

            LanguageSetting.ChangeSelectedLanguage(Language.Ru);
            Assert.Same(Language.Ru, LanguageSetting.Current());

            // Saved at once: the preferences file on disk already holds the choice.
            string file = System.IO.File.ReadAllText(System.IO.Path.Combine(Paths.configPath, Preferences.FileName));
            Assert.Contains("\"ru\"", file);

            // The reset drops the choice held in memory and the device now reports Korean, so
            // Russian can come just from the stored preference.
            LanguageSetting.ResetForTests();
            CultureInfo.CurrentUICulture = new CultureInfo("ko-KR");
            Assert.Same(Language.Ru, LanguageSetting.Current());
        }

        [Fact]
        public void The_device_language_is_read_once_per_process()
        {
            CultureInfo.CurrentUICulture = new CultureInfo("it-IT");
            // Initialization captures Italian here; the later switch to Spanish must have no
            // effect until a reset.
            LanguageSetting.EnsureInitialized();
            CultureInfo.CurrentUICulture = new CultureInfo("es-ES");

            Assert.Same(Language.It, LanguageSetting.Current());
        }

        [Fact]
        public void A_table_with_duplicate_or_missing_mappings_is_refused()
        {
            // These entries differ in code and system language, so the enum value is the single
            // clash. The next pair clashes on the system language alone.
            var twoEnglish = new[]
            {
                new Language("en", "English", "English", LanguageEnum.en, SimplePlurals.Instance, SystemLanguage.English),
                new Language("en2", "English", "English", LanguageEnum.en, SimplePlurals.Instance, SystemLanguage.Swedish),
            };
            var twoSwedish = new[]
            {
                new Language("en", "English", "English", LanguageEnum.en, SimplePlurals.Instance, SystemLanguage.Swedish),
                new Language("de", "German", "Deutsch", LanguageEnum.de, SimplePlurals.Instance, SystemLanguage.Swedish),
            };

            // Fresh dictionaries keep the deliberate duplicates out of the static maps that other
            // tests use.
            var enumError = Assert.Throws<ArgumentException>(() =>
                Language.AddToMaps(twoEnglish, new Dictionary<LanguageEnum, Language>(), new Dictionary<SystemLanguage, Language>()));
            var deviceError = Assert.Throws<ArgumentException>(() =>
                Language.AddToMaps(twoSwedish, new Dictionary<LanguageEnum, Language>(), new Dictionary<SystemLanguage, Language>()));

            Assert.Equal("Several languages mapping to same enum value: en", enumError.Message);
            Assert.Equal("Several languages mapping to same system language: Swedish", deviceError.Message);
            // A language given no system language at all is refused by the constructor, before any
            // map is involved.
            Assert.Throws<ArgumentException>(() => new Language("xx", "None", "None", LanguageEnum.en, NoPlurals.Instance));
        }
    }
}
