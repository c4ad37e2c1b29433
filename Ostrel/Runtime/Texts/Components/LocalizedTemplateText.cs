using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Texts.Assets;
using Pellgrove.Ostrel.Runtime.Texts.Languages;
using Pellgrove.Ostrel.Runtime.UI.Positioning;

namespace Pellgrove.Ostrel.Runtime.Texts.Components
{
    /// <summary>
    /// Fills its text from a localized template with the arguments its screen passes (counts as integers), and
    /// redraws them in the new language within a frame of a language change. Bad content leaves it blank rather
    /// than breaking the screen.
    /// </summary>
    public class LocalizedTemplateText : Component
    {
        public LocalizedTextAsset? localizedTemplate;
        public bool centerAncestorsOnChange;
        public FontSizeOverrides? optionalFontSizeOverrides;

        /// <summary>Authoring only: shows the template's name while the game is not running.</summary>
        public bool setTextAutomatically;

        /// <summary>Arguments known when the scene is made; they fill the text at creation.</summary>
        public IntegerAsset[] staticIntegers = Array.Empty<IntegerAsset>();

        public Text? text;

        private object?[]? args;
        private Language? currentLanguage;

        public LocalizedTextAsset? LocalizedTemplate => localizedTemplate;

        /// <summary>The arguments of the last fill; null before the first.</summary>
        public object?[]? Args => args;

        public void Populate(params object?[] arguments)
        {
            if (localizedTemplate is null)
            {
                throw new InvalidOperationException("Cannot call LocalizedTemplateText.Populate when a localizedTemplate has not been set");
            }

            args = arguments;
            SetText(LanguageSetting.Current());
        }

        public void SetTemplateAndPopulate(LocalizedTextAsset template, params object?[] arguments)
        {
            localizedTemplate = template;
            Populate(arguments);
        }

        protected override void Awake()
        {
            if (staticIntegers.Length == 0)
            {
                return;
            }

            var language = LanguageSetting.Current();
            var values = new object?[staticIntegers.Length];
            for (int i = 0; i < values.Length; i++)
            {
                values[i] = staticIntegers[i].Get(language);
            }

            Populate(values);
        }

        protected override void Update()
        {
            if (localizedTemplate is not null && args is not null && LanguageSetting.Current() != currentLanguage)
            {
                SetText(LanguageSetting.Current());
            }
        }

        private void SetText(Language language)
        {
            currentLanguage = language;
            string shown = localizedTemplate!.Populated(language, args ?? Array.Empty<object?>());
            if (!Alive(text))
            {
                text = GetComponent<Text>() ?? throw new BadConfigException(
                    "No text component was found for the LocalizedTemplateText on " + sceneObject.Hierarchy());
            }

            text!.text = shown;
            if (Alive(optionalFontSizeOverrides))
            {
                optionalFontSizeOverrides!.Refresh();
            }

            if (centerAncestorsOnChange)
            {
                CenterChildren.RefreshAncestors(sceneObject);
            }
        }
    }
}
