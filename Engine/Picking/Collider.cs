using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// A shape that rays can hit, placed, turned and scaled by its object's transform. It takes part
    /// while it is enabled on an active object, from the moment it is added.
    /// </summary>
    public abstract class Collider : Component
    {
        private protected Collider()
        {
        }

        /// <summary>Marks a trigger volume; rays hit triggers too.</summary>
        public bool isTrigger { get; set; }

        /// <summary>The layer of its object, which layer masks test.</summary>
        public int layer => sceneObject.layer;

        /// <summary>The world-space box around the shape as it stands now.</summary>
        public abstract Bounds bounds { get; }

        /// <summary>This collider alone against the ray, up to <paramref name="maxDistance"/>.</summary>
        public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance)
        {
            if (IntersectRay(ray, out float distance, out Vector3 normal) && distance <= maxDistance)
            {
                hit = new RaycastHit { point = ray.GetPoint(distance), normal = normal, distance = distance, collider = this };
                return true;
            }

            hit = default;
            return false;
        }

        /// <summary>The world shape against the ray; a ray starting inside does not hit.</summary>
        internal abstract bool IntersectRay(Ray ray, out float distance, out Vector3 normal);

        protected override void OnEnable() => PickingWorld.For(sceneObject.world).colliders.Add(this);

        protected override void OnDisable() => PickingWorld.For(sceneObject.world).colliders.Remove(this);
    }
}
