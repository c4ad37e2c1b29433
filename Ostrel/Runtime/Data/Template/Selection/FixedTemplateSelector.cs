/*
 * Gives the same configured template on every call and never runs out; a null template is reported
 * only when Next is called, by component name.
 */
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using ObjectTemplate = Pellgrove.Engine.Template;

namespace Pellgrove.Ostrel.Runtime.Data.Template.Selection
{
    public class FixedTemplateSelector : TemplateSelector
    {
        public ObjectTemplate template = null!;

        public override bool HasMore() => true;

        public override ObjectTemplate Next() => template ?? throw new BadConfigException("Missing template for: " + name);
    }
}
