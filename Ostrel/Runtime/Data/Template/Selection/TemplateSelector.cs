using Pellgrove.Engine;
using ObjectTemplate = Pellgrove.Engine.Template;

namespace Pellgrove.Ostrel.Runtime.Data.Template.Selection
{
    /// <summary>Hands out object templates one after another.</summary>
    public abstract class TemplateSelector : Component
    {
        public abstract bool HasMore();

        public abstract ObjectTemplate Next();
    }
}
