/*
 * Component base for handing out customizable templates one by one; subclasses choose the order
 * and when HasMore turns false.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Template.Customizable;

namespace Pellgrove.Ostrel.Runtime.Data.Template.Selection
{
    public abstract class CustomizableTemplateSelector : Component
    {
        public abstract bool HasMore();

        public abstract CustomizableTemplate Next();
    }
}
