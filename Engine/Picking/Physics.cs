using System.Collections.Generic;
using System.Linq;

namespace Pellgrove.Engine
{
    /// <summary>Ray casts against the current world's enabled colliders on active objects.</summary>
    public static class Physics
    {
        /// <summary>Every layer.</summary>
        public const int AllLayers = ~0;

        /// <summary>The mask bit of the built-in "Ignore Raycast" layer.</summary>
        public const int IgnoreRaycastLayer = 1 << Layers.IgnoreRaycast;

        /// <summary>Every layer but "Ignore Raycast": what the pointer events look at.</summary>
        public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;

        /// <summary>
        /// The nearest collider the ray hits within <paramref name="maxDistance"/> on the layers of
        /// <paramref name="layerMask"/> (bits by layer index, as <see cref="Layers.GetMask"/> makes them).
        /// Of colliders hit at the same distance, the one enabled first wins.
        /// </summary>
        public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
        {
            return Raycast(PickingWorld.For(World.Current), ray, out hit, maxDistance, layerMask);
        }

        public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers) =>
            Raycast(ray, out _, maxDistance, layerMask);

        internal static bool Raycast(PickingWorld picking, Ray ray, out RaycastHit hit, float maxDistance, int layerMask)
        {
            hit = default;
            bool found = false;
            List<Collider> colliders = picking.colliders;
            for (int i = 0; i < colliders.Count; i++)
            {
                Collider collider = colliders[i];
                if (Takes(collider, layerMask) && collider.Raycast(ray, out RaycastHit candidate, maxDistance)
                    && (!found || candidate.distance < hit.distance))
                {
                    hit = candidate;
                    found = true;
                }
            }

            return found;
        }

        /// <summary>Every collider the ray hits, nearest first.</summary>
        public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
        {
            var hits = new List<RaycastHit>();
            List<Collider> colliders = PickingWorld.For(World.Current).colliders;
            for (int i = 0; i < colliders.Count; i++)
            {
                Collider collider = colliders[i];
                if (Takes(collider, layerMask) && collider.Raycast(ray, out RaycastHit hit, maxDistance))
                {
                    hits.Add(hit);
                }
            }

            // OrderBy is stable: equal distances keep enable order, as in Raycast.
            return hits.OrderBy(h => h.distance).ToArray();
        }

        // The registry holds enabled colliders on active objects; a destroyed one may wait there
        // until the end of its frame.
        private static bool Takes(Collider collider, int layerMask) =>
            !collider.isDestroyed && collider.isActiveAndEnabled && (layerMask & (1 << collider.layer)) != 0;
    }
}
