/*
 * Places the sphere in the world for picking: the bounds and the ray test both derive it from the
 * transform through WorldShape on each call, so moving or rescaling the object needs no cache
 * update.
 */
using System;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>A sphere in its object's frame; scaled by the largest axis of its object's scale.</summary>
    public sealed class SphereCollider : Collider
    {
        public Vector3 center { get; set; }

        public float radius { get; set; } = 0.5f;

        public override Bounds bounds
        {
            get
            {
                WorldShape(out Vector3 worldCenter, out float worldRadius);
                return new Bounds(worldCenter, new Vector3(worldRadius * 2f));
            }
        }

        internal override bool IntersectRay(Ray ray, out float distance, out Vector3 normal)
        {
            WorldShape(out Vector3 worldCenter, out float worldRadius);
            return Intersections.RaySphere(ray, worldCenter, worldRadius, out distance, out normal);
        }

        private void WorldShape(out Vector3 worldCenter, out float worldRadius)
        {
            Transform t = transform;
            Vector3 scale = Vector3.Abs(t.lossyScale);
            worldCenter = t.TransformPoint(center);
            // The absolute values keep a mirrored scale or a negative radius from giving a
            // negative size: radius 0.5 under scale (1, -3, 2) becomes 0.5 * 3 = 1.5.
            worldRadius = MathF.Abs(radius) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        }
    }
}
