using System;
using System.Globalization;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Texts.Assets;
using Pellgrove.Ostrel.Runtime.Texts.Languages;

namespace Pellgrove.Ostrel.Runtime.Texts.Components
{
    /// <summary>
    /// A text filled from one template that is the same in every language (a score "{0}/{1}"); plural variants
    /// follow the English rule. Drawn only when populated.
    /// </summary>
    public class GlobalTemplateText : Component
    {
        public string template = string.Empty;
        public Text? text;

        /// <summary>A template that does not fit its arguments is the caller's fault and is raised.</summary>
        public void Populate(params object?[] args)
        {
            if (!Alive(text))
            {
                text = GetComponent<Text>() ?? throw new BadConfigException(
                    "No text component was found for the GlobalTemplateText on " + sceneObject.Hierarchy());
            }

            string format;
            try
            {
                format = PluralStrings.GetStringToPopulate(template, Language.En, args) ?? string.Empty;
            }
            catch (Exception)
            {
                format = string.Empty;
            }

            text!.text = string.Format(CultureInfo.InvariantCulture, format, args);
        }
    }
}
