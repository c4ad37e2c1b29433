using System.Globalization;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;
using Pellgrove.Ostrel.Runtime.Texts.Languages;

namespace Pellgrove.Ostrel.Runtime.Texts.Assets
{
    /// <summary>
    /// An English source text with one translation per language. A language whose translation is missing or
    /// empty shows the English text: a blank button tells the player nothing, the English word at least something.
    /// Debug builds warn once per text and language, so the gap gets filled.
    /// </summary>
    public abstract class TranslatedTextAsset : StringableAsset
    {
        public string english = string.Empty;
        public string context = string.Empty;

        // Kept for the translation tool; Swedish is no language of the game and is never shown.
        public string swedish = string.Empty;
        public string german = string.Empty;
        public string french = string.Empty;
        public string spanish = string.Empty;
        public string portuguese = string.Empty;
        public string italian = string.Empty;
        public string russian = string.Empty;
        public string thai = string.Empty;
        public string indonesian = string.Empty;
        public string chinese = string.Empty;
        public string japanese = string.Empty;
        public string korean = string.Empty;

#if OSTREL_DEBUG
        private int warnedLanguages;
#endif

        protected TranslatedTextAsset(string name)
            : base(name)
        {
        }

        /// <summary>The text in that language, the English one where it has none.</summary>
        public override string Get(Language language)
        {
            string? translated = GetTranslation(language);
            if (!string.IsNullOrEmpty(translated) || language.enumValue == LanguageEnum.en)
            {
                return translated ?? string.Empty;
            }

            WarnUntranslated(language);
            return english ?? string.Empty;
        }

        /// <summary>The translation field itself, empty when not translated; null for a language without a field.</summary>
        public string? GetTranslation(Language language) => language.enumValue switch
        {
            LanguageEnum.en => english,
            LanguageEnum.de => german,
            LanguageEnum.fr => french,
            LanguageEnum.es => spanish,
            LanguageEnum.pt => portuguese,
            LanguageEnum.it => italian,
            LanguageEnum.ru => russian,
            LanguageEnum.th => thai,
            LanguageEnum.id => indonesian,
            LanguageEnum.zh => chinese,
            LanguageEnum.ja => japanese,
            LanguageEnum.ko => korean,
            _ => null,
        };

        /// <summary>Authoring: replaces one language's text, logging what changed.</summary>
        public void Set(Language language, string value)
        {
            string fieldName;
            string old;
            switch (language.enumValue)
            {
                case LanguageEnum.en: fieldName = nameof(english); old = english; english = value; break;
                case LanguageEnum.de: fieldName = nameof(german); old = german; german = value; break;
                case LanguageEnum.fr: fieldName = nameof(french); old = french; french = value; break;
                case LanguageEnum.es: fieldName = nameof(spanish); old = spanish; spanish = value; break;
                case LanguageEnum.pt: fieldName = nameof(portuguese); old = portuguese; portuguese = value; break;
                case LanguageEnum.it: fieldName = nameof(italian); old = italian; italian = value; break;
                case LanguageEnum.ru: fieldName = nameof(russian); old = russian; russian = value; break;
                case LanguageEnum.th: fieldName = nameof(thai); old = thai; thai = value; break;
                case LanguageEnum.id: fieldName = nameof(indonesian); old = indonesian; indonesian = value; break;
                case LanguageEnum.zh: fieldName = nameof(chinese); old = chinese; chinese = value; break;
                case LanguageEnum.ja: fieldName = nameof(japanese); old = japanese; japanese = value; break;
                case LanguageEnum.ko: fieldName = nameof(korean); old = korean; korean = value; break;
                default:
                    L.ErrorAlways(string.Format(CultureInfo.InvariantCulture, "Could not set language: {0}", language), LC.Localization);
                    return;
            }

            if (!string.IsNullOrWhiteSpace(old) && old != value)
            {
                L.Info(char.ToUpperInvariant(fieldName[0]) + fieldName.Substring(1) + " changed\n<color=red>" + old
                    + "</color>\n<color=green>" + value + "</color>", LC.Localization);
            }
        }

        /// <summary>Authoring: empties every translation, keeping the English source.</summary>
        public virtual void ClearTranslations()
        {
            swedish = german = french = spanish = portuguese = italian = string.Empty;
            russian = thai = indonesian = chinese = japanese = korean = string.Empty;
        }

        private void WarnUntranslated(Language language)
        {
#if OSTREL_DEBUG
            int bit = 1 << (int)language.enumValue;
            if ((warnedLanguages & bit) != 0)
            {
                return;
            }

            warnedLanguages |= bit;
            L.WarnDebug("\"" + name + "\" has no " + language.englishName + " text; showing the English one", LC.Localization);
#endif
        }
    }
}
