using System.Globalization;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Texts.Components;

namespace Pellgrove.Ostrel.Runtime.Texts.Numbers
{
    /// <summary>The number through a localized template, so a plural string picks the right word at every step.</summary>
    public class TemplateTextPopulator : TextPopulator
    {
        public LocalizedTemplateText templateText = null!;

        public override void Populate(int value)
        {
            if (!Alive(templateText))
            {
                throw new BadConfigException("TemplateTextPopulator on " + sceneObject.name + " has no template text");
            }

            templateText.Populate(value.ToString(CultureInfo.InvariantCulture));
        }
    }
}
