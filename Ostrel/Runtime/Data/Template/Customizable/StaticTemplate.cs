/*
 * Lets a plain engine template stand where a CustomizableTemplate is expected, by leaving the
 * adjustment step empty; customizable selectors wrap their templates in it.
 */
using Pellgrove.Engine;
using ObjectTemplate = Pellgrove.Engine.Template;

namespace Pellgrove.Ostrel.Runtime.Data.Template.Customizable
{
    /// <summary>A template spawned as it is.</summary>
    public class StaticTemplate : CustomizableTemplate
    {
        public StaticTemplate(ObjectTemplate template)
            : base(template)
        {
        }

        public override void Customize(SceneObject instance)
        {
        }
    }
}
