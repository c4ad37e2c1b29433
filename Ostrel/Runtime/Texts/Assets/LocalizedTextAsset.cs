using System;
using System.Globalization;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;
using Pellgrove.Ostrel.Runtime.Texts.Languages;

namespace Pellgrove.Ostrel.Runtime.Texts.Assets
{
    /// <summary>
    /// A text the player reads, in every language: a plain sentence, a composite-format template ("{0} of {1}"),
    /// or a plural string ("|one:{0} move|other:{0} moves"). Numbers and placeholders are formatted in the
    /// invariant culture, so a text looks the same whatever the machine's regional settings.
    /// </summary>
    public class LocalizedTextAsset : TranslatedTextAsset
    {
        public const string HelpSimplePlurals = "one: 1\nother: anything else";
        public const string HelpFrenchPlurals = "one: 1 or 0\nother: anything else";
        public const string HelpRussianPlurals = "one: ends with 1 but not with 11\nfew: ends with 2, 3 or 4 but not with 12, 13 or 14\nmany: anything else";
        public const string HelpNoPlurals = "other: any number (no need to use plural system at all)";

        /// <summary>The languages the translation tool fills, in its order.</summary>
        public static readonly string[] ExpectedLanguagesInTranslation =
        {
            "sv",
            Language.De.isoCode, Language.Fr.isoCode, Language.Es.isoCode, Language.Pt.isoCode, Language.It.isoCode,
            Language.Ru.isoCode, Language.Th.isoCode, Language.Id.isoCode, Language.Zh.isoCode, Language.Ja.isoCode,
            Language.Ko.isoCode,
        };

        // Inputs of the authoring-time translation tool; the game never reads them.
        public string translatedEnglish = string.Empty;
        public bool describeGame = true;
        public GlossaryTextAsset[] glossary = Array.Empty<GlossaryTextAsset>();
        public TemperatureSetting temperature;

        public LocalizedTextAsset(string name)
            : base(name)
        {
        }

        public bool UsesPlaceholders() => english is not null && english.Contains("{0}", StringComparison.Ordinal);

        public bool UsesPluralSystem() => PluralStrings.UsesPluralSystem(english);

        /// <summary>The text to show for these arguments; bad content (a missing plural category, a wrong argument count) gives "".</summary>
        public string Populated(Language language, params object?[] args)
        {
            try
            {
                string? format = PluralStrings.GetStringToPopulate(Get(language), language, args);
                return string.Format(CultureInfo.InvariantCulture, format!, args);
            }
            catch (Exception exception)
            {
                L.WarnDebug("\"" + name + "\" cannot be shown in " + language.englishName + ": " + exception.Message, LC.Localization);
                return string.Empty;
            }
        }

        public override void ClearTranslations()
        {
            base.ClearTranslations();
            translatedEnglish = string.Empty;
        }
    }
}
