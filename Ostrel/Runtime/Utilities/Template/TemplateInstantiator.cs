using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Utilities.Template
{
    /// <summary>Spawns its template under itself on request; an earlier instance is left alone.</summary>
    public class TemplateInstantiator : Component
    {
        public Engine.Template template = null!;
        public SceneObject? instantiated;

        public virtual void Instantiate()
        {
            if (template is null)
            {
                throw new BadConfigException("Missing template on " + sceneObject.name);
            }

            instantiated = ObjectTemplates.InstantiateLocal(template, transform);
        }
    }
}
