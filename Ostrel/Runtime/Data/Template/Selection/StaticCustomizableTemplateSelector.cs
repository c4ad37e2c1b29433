/*
 * Offers one configured template endlessly, wrapped in a StaticTemplate to fit callers that expect
 * a customizable one. A null template throws BadConfigException with the component's name before a
 * wrapper is built.
 */
using Pellgrove.Ostrel.Runtime.Data.Template.Customizable;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using ObjectTemplate = Pellgrove.Engine.Template;

namespace Pellgrove.Ostrel.Runtime.Data.Template.Selection
{
    public class StaticCustomizableTemplateSelector : CustomizableTemplateSelector
    {
        /// <summary>
        /// Has to be set before Next is called; null! only quiets the compiler's nullable warning.
        /// </summary>
        public ObjectTemplate template = null!;

        public override bool HasMore() => true;

        /// <summary>A new wrapper on every call, so callers may keep them apart.</summary>
        public override CustomizableTemplate Next() =>
            new StaticTemplate(template ?? throw new BadConfigException("Missing template for: " + name));
    }
}
