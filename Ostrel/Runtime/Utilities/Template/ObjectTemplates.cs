using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Utilities.Template
{
    /// <summary>The one way objects are spawned from templates: under a parent, placed locally or in the world.</summary>
    public static class ObjectTemplates
    {
        public static SceneObject InstantiateLocal(Engine.Template template, Transform parent) =>
            InstantiateLocal(template, parent, Vector3.Zero, Quaternion.Identity);

        public static SceneObject InstantiateLocal(Engine.Template template, Transform parent, Vector3 position) =>
            InstantiateLocal(template, parent, position, Quaternion.Identity);

        /// <summary>A copy under the parent at the local position and rotation; its scale stays the template's.</summary>
        public static SceneObject InstantiateLocal(Engine.Template template, Transform parent, Vector3 position, Quaternion rotation)
        {
            var instance = EngineObject.Instantiate(template, parent, worldPositionStays: false);
            instance.transform.SetLocalPositionAndRotation(position, rotation);
            return instance;
        }

        public static SceneObject InstantiateWorld(Engine.Template template, Transform parent, Vector3 position) =>
            InstantiateWorld(template, parent, position, Quaternion.Identity);

        public static SceneObject InstantiateWorld(Engine.Template template, Transform parent, Vector3 position, Quaternion rotation) =>
            EngineObject.Instantiate(template, position, rotation, parent);
    }
}
