using Pellgrove.Engine;
using System.Numerics;

namespace Pellgrove.Ostrel.Runtime.Utilities.Transforms
{
    public static class ParentTransforms
    {
        /// <summary>
        /// Wraps the target in a new empty object that takes over its local placement, so an animation of the
        /// wrapper adds to whatever moves the target itself. The target keeps its place in the world.
        /// </summary>
        public static Transform CreateParentFor(Transform target)
        {
            var wrapper = new SceneObject(target.name + "-parent").transform;
            wrapper.SetParent(target.parent, false);
            wrapper.localPosition = target.localPosition;
            wrapper.localScale = target.localScale;
            wrapper.localRotation = target.localRotation;
            target.SetParent(wrapper, false);
            target.localPosition = Vector3.Zero;
            target.localScale = Vector3.One;
            target.localRotation = Quaternion.Identity;
            return wrapper;
        }
    }
}
