/*
 * Pairs an engine template with a per-instance adjustment. Each Instantiate method spawns through
 * the matching ObjectTemplates call, for local or world placement, and passes the result to
 * Customized. That runs the subclass's Customize, so callers receive the instance only after it
 * has been adjusted.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Utilities.Template;
using ObjectTemplate = Pellgrove.Engine.Template;

namespace Pellgrove.Ostrel.Runtime.Data.Template.Customizable
{
    /// <summary>An object template with a step that adjusts every freshly spawned instance.</summary>
    public abstract class CustomizableTemplate
    {
        public readonly ObjectTemplate template;

        protected CustomizableTemplate(ObjectTemplate template)
        {
            this.template = template;
        }

        public string TemplateName => template.name;

        /// <summary>
        /// Changes the instance in place: nothing is returned, and the caller gets the same object
        /// that was spawned. It runs after placement, so position and rotation have already been
        /// handed to the spawn call.
        /// </summary>
        public abstract void Customize(SceneObject instance);

        public SceneObject InstantiateLocal(Transform parent, Vector3 position) =>
            Customized(ObjectTemplates.InstantiateLocal(template, parent, position));

        public SceneObject InstantiateLocal(Transform parent, Vector3 position, Quaternion rotation) =>
            Customized(ObjectTemplates.InstantiateLocal(template, parent, position, rotation));

        public SceneObject InstantiateWorld(Transform parent, Vector3 position) =>
            Customized(ObjectTemplates.InstantiateWorld(template, parent, position));

        public SceneObject InstantiateWorld(Transform parent, Vector3 position, Quaternion rotation) =>
            Customized(ObjectTemplates.InstantiateWorld(template, parent, position, rotation));

        /// <summary>
        /// The shared last step of all four overloads; a new overload must go through it too, or
        /// its instances would miss the adjustment.
        /// </summary>
        private SceneObject Customized(SceneObject instance)
        {
            Customize(instance);
            return instance;
        }
    }
}
