using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Global.Contextual
{
    /// <summary>
    /// A slot holding one instance of its template (the running level lives in one). Replacing spawns a fresh
    /// instance; the old one goes at the end of the frame.
    /// </summary>
    public class Replaceable : Component
    {
        public Engine.Template template = null!;
        public SceneObject? instantiated;
        public Component? component;

        public void Replace()
        {
            if (template is null)
            {
                throw new BadConfigException("Replaceable " + sceneObject.name + " has no template");
            }

            if (instantiated is not null)
            {
                EngineObject.Destroy(instantiated);
            }

            instantiated = EngineObject.Instantiate(template, transform, worldPositionStays: false);
            component = null;
        }

        public void Destroy()
        {
            if (Alive(instantiated))
            {
                EngineObject.Destroy(instantiated!);
            }

            instantiated = null;
            component = null;
        }

        public bool Present() => Alive(instantiated);

        /// <summary>The instance's component of type T, looked up once per instance (so ask one slot for one type).</summary>
        public T? Get<T>()
            where T : Component
        {
            if (!Alive(component) && instantiated is not null)
            {
                component = instantiated.GetComponent<T>();
            }

            return component as T;
        }
    }
}
