/*
 * Fills one shared template with what each asset reads in the language given, when SimpleText asks
 * for a drawing at creation or after a language change.
 */
using System;
using System.Globalization;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Texts.Assets;
using Pellgrove.Ostrel.Runtime.Texts.Languages;

namespace Pellgrove.Ostrel.Runtime.Texts.Components
{
    /// <summary>One template for every language whose arguments are text assets, each shown in the current language.</summary>
    public class GlobalAssetTemplateText : SimpleText
    {
        public string template = string.Empty;
        public StringableAsset[] values = Array.Empty<StringableAsset>();

        protected override void SetSpecificText(Text target, Language language)
        {
            var args = new object[values.Length];
            for (int i = 0; i < values.Length; i++)
            {
                args[i] = values[i].Get(language);
            }

            // values[0] fills {0} and values[1] fills {1}; a placeholder beyond the last entry
            // makes Format throw.
            target.text = string.Format(CultureInfo.InvariantCulture, template, args);
        }
    }
}
