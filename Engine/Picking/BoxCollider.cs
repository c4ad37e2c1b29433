/*
 * Turns a local centre and size into a world box, for ray tests and for an axis-aligned bound.
 * Both paths start from the same helper, which reads the transform on every call, so nothing is
 * cached and moves show at once.
 */
using System;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>A box in its object's frame: centre and size in local units.</summary>
    public sealed class BoxCollider : Collider
    {
        public Vector3 center { get; set; }

        public Vector3 size { get; set; } = Vector3.One;

        public override Bounds bounds
        {
            get
            {
                WorldShape(out Vector3 worldCenter, out Vector3 halfExtents, out Quaternion rotation);
                Matrix4x4 turn = Matrix4x4.CreateFromQuaternion(rotation);
                // Each world axis sums the absolute share of the three turned half extents. Halves
                // (2, 1, 1) turned 90 degrees about z give (1, 2, 1).
                var extents = new Vector3(
                    MathF.Abs(turn.M11) * halfExtents.X + MathF.Abs(turn.M21) * halfExtents.Y + MathF.Abs(turn.M31) * halfExtents.Z,
                    MathF.Abs(turn.M12) * halfExtents.X + MathF.Abs(turn.M22) * halfExtents.Y + MathF.Abs(turn.M32) * halfExtents.Z,
                    MathF.Abs(turn.M13) * halfExtents.X + MathF.Abs(turn.M23) * halfExtents.Y + MathF.Abs(turn.M33) * halfExtents.Z);
                return new Bounds(worldCenter, extents * 2f);
            }
        }

        internal override bool IntersectRay(Ray ray, out float distance, out Vector3 normal)
        {
            WorldShape(out Vector3 worldCenter, out Vector3 halfExtents, out Quaternion rotation);
            return Intersections.RayBox(ray, worldCenter, halfExtents, rotation, out distance, out normal);
        }

        // Scale is taken per axis in the object's own frame (lossy scale), as a box cannot shear.
        private void WorldShape(out Vector3 worldCenter, out Vector3 halfExtents, out Quaternion rotation)
        {
            Transform t = transform;
            worldCenter = t.TransformPoint(center);
            // Abs keeps the halves positive under a mirrored scale: size 2 at scale -3 gives 3.
            halfExtents = Vector3.Abs(size * t.lossyScale) * 0.5f;
            rotation = t.rotation;
        }
    }
}
