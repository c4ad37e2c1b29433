using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Texts.Assets;
using Pellgrove.Ostrel.Runtime.Texts.Components;
using Pellgrove.Ostrel.Runtime.Texts.Languages;

namespace Pellgrove.Ostrel.Runtime.Texts.Fitting
{
    /// <summary>A text component and what it shows in each language (and at what size), to be measured against its box.</summary>
    public sealed record FittedText(Text text, string label, Func<Language, string> content, Func<Language, float>? fontSize = null)
    {
        /// <summary>A template text as its screen last filled it (its arguments), with its font size per language.</summary>
        public static FittedText? Of(LocalizedTemplateText template)
        {
            var asset = template.LocalizedTemplate;
            var args = template.Args;
            var text = template.text ?? template.GetComponent<Text>();
            if (asset is null || args is null || text is null)
            {
                return null;
            }

            return new FittedText(text, Label(template, asset), language => asset.Populated(language, args), SizeFor(template.optionalFontSizeOverrides, text));
        }

        /// <summary>An asset text as it reads in each language.</summary>
        public static FittedText? Of(AssetText assetText)
        {
            var asset = assetText.Asset;
            var text = assetText.GetComponent<Text>();
            if (asset is null || text is null)
            {
                return null;
            }

            return new FittedText(text, Label(assetText, asset), asset.Get);
        }

        private static string Label(Component owner, Asset asset) => asset.name + " at " + owner.sceneObject.Hierarchy();

        private static Func<Language, float>? SizeFor(FontSizeOverrides? overrides, Text text)
        {
            if (overrides is null)
            {
                return null;
            }

            float authored = text.fontSize;
            var sizes = overrides.fontSizePerLanguage;
            return language => sizes.HasInput(language.enumValue) ? sizes.GetOutput(language.enumValue) : authored;
        }
    }
}
