/*
 * Defines the game's languages as shared instances and finds them by enum value or device
 * language. The static fields build the instances, then the static constructor enters them in both
 * maps through AddToMaps. LanguageSetting matches a stored choice against isoCode and otherwise
 * calls ForSystemLanguage, which falls back to English. Plural questions are passed on to the
 * Plurals object each language carries. Languages are compared by reference, so code should use
 * these instances and not build equal-looking ones.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Texts.Languages
{
    /// <summary>One of the twelve languages the game speaks. The instances are fixed at start and never change.</summary>
    public sealed class Language
    {
        /// <summary>
        /// Not fixed after start: ForSystemLanguage adds an entry for each unknown device language
        /// it is asked about, under a lock on this same object.
        /// </summary>
        public static readonly Dictionary<SystemLanguage, Language> PerSystemLanguage = new();
        public static readonly Dictionary<LanguageEnum, Language> PerEnum = new();

        public static readonly Language En = new("en", "English", "English", LanguageEnum.en, SimplePlurals.Instance, SystemLanguage.English);
        public static readonly Language De = new("de", "German", "Deutsch", LanguageEnum.de, SimplePlurals.Instance, SystemLanguage.German);
        public static readonly Language Fr = new("fr", "French", "Français", LanguageEnum.fr, FrenchPlurals.Instance, SystemLanguage.French);
        public static readonly Language Es = new("es", "Spanish", "Español", LanguageEnum.es, SimplePlurals.Instance, SystemLanguage.Spanish);
        public static readonly Language Pt = new("pt", "Portuguese", "Português", LanguageEnum.pt, SimplePlurals.Instance, SystemLanguage.Portuguese);
        public static readonly Language It = new("it", "Italian", "Italiano", LanguageEnum.it, SimplePlurals.Instance, SystemLanguage.Italian);
        public static readonly Language Ru = new("ru", "Russian", "Русский", LanguageEnum.ru, RussianPlurals.Instance, SystemLanguage.Russian);
        public static readonly Language Th = new("th", "Thai", "ไทย", LanguageEnum.th, NoPlurals.Instance, SystemLanguage.Thai);
        public static readonly Language Id = new("id", "Indonesian", "Indonesia", LanguageEnum.id, NoPlurals.Instance, SystemLanguage.Indonesian);

        /// <summary>
        /// Claims three device languages, so a device set to either Chinese script, or to plain
        /// Chinese, gets this one.
        /// </summary>
        public static readonly Language Zh = new(
            "zh",
            "Simplified Chinese",
            "简体中文",
            LanguageEnum.zh,
            NoPlurals.Instance,
            SystemLanguage.Chinese,
            SystemLanguage.ChineseSimplified,
            SystemLanguage.ChineseTraditional);

        public static readonly Language Ja = new("ja", "Japanese", "日本語", LanguageEnum.ja, NoPlurals.Instance, SystemLanguage.Japanese);
        public static readonly Language Ko = new("ko", "Korean", "한국어", LanguageEnum.ko, NoPlurals.Instance, SystemLanguage.Korean);

        /// <summary>
        /// Must stay below the languages: static fields are set in textual order, so an array
        /// placed higher would capture nulls. A new language has to be listed here too, or neither
        /// map nor the stored choice will find it.
        /// </summary>
        public static readonly Language[] All = { En, De, Fr, Es, Pt, It, Ru, Th, Id, Zh, Ja, Ko };

        public readonly string isoCode;
        public readonly string englishName;
        public readonly string localName;
        public readonly LanguageEnum enumValue;
        public readonly Plurals plurals;
        public readonly SystemLanguage[] systemLanguages;

        /// <summary>
        /// Runs after every static field above is set, so the maps and All are ready. An exception
        /// from AddToMaps surfaces as a TypeInitializationException and leaves the class unusable.
        /// </summary>
        static Language() => AddToMaps(All, PerEnum, PerSystemLanguage);

        /// <summary>
        /// Only builds the object; being found by a lookup depends on AddToMaps.
        /// </summary>
        internal Language(
            string isoCode,
            string englishName,
            string localName,
            LanguageEnum enumValue,
            Plurals plurals,
            params SystemLanguage[] systemLanguages)
        {
            // Without a device language, ForSystemLanguage could never return this language.
            if (systemLanguages.Length == 0)
            {
                throw new ArgumentException("At least one system language must be given for " + englishName, nameof(systemLanguages));
            }

            this.isoCode = isoCode;
            this.englishName = englishName;
            this.localName = localName;
            this.enumValue = enumValue;
            this.plurals = plurals;
            this.systemLanguages = systemLanguages;
        }

        /// <summary>The language for a device language; one the game does not speak maps to English from then on.</summary>
        public static Language ForSystemLanguage(SystemLanguage systemLanguage)
        {
            // The game asks from its main thread only, but tests run several worlds at once: the map must not tear.
            lock (PerSystemLanguage)
            {
                if (!PerSystemLanguage.TryGetValue(systemLanguage, out var language))
                {
                    language = En;
                    // Stores the fallback, so the next call for the same device language finds it
                    // directly. En.systemLanguages is not extended by this.
                    PerSystemLanguage.Add(systemLanguage, language);
                }

                return language;
            }
        }

        /// <summary>
        /// Throws KeyNotFoundException for a value no language claims, such as (LanguageEnum)12.
        /// </summary>
        public static Language ForEnum(LanguageEnum languageEnum) => PerEnum[languageEnum];

        public PluralCategory CategorizeInteger(int value) => plurals.Categorize(value);

        public PluralCategory[] GetPluralCategories() => plurals.GetCategories();

        public override string ToString() => isoCode;

        /// <summary>Fills the lookup maps, refusing a table in which two languages claim one enum value or device language.</summary>
        internal static void AddToMaps(
            IEnumerable<Language> languages,
            Dictionary<LanguageEnum, Language> perEnum,
            Dictionary<SystemLanguage, Language> perSystemLanguage)
        {
            foreach (var language in languages)
            {
                // TryAdd keeps the first entry and returns false on a duplicate, which turns a
                // copied enum value into an error here. Languages added before the clash stay in
                // the maps.
                if (!perEnum.TryAdd(language.enumValue, language))
                {
                    throw new ArgumentException(string.Format(
                        CultureInfo.InvariantCulture, "Several languages mapping to same enum value: {0}", language.enumValue));
                }

                foreach (var systemLanguage in language.systemLanguages)
                {
                    // Also fails when one language lists the same device language twice.
                    if (!perSystemLanguage.TryAdd(systemLanguage, language))
                    {
                        throw new ArgumentException(string.Format(
                            CultureInfo.InvariantCulture, "Several languages mapping to same system language: {0}", systemLanguage));
                    }
                }
            }
        }
    }
}
