using System;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// The six planes that close in what a camera sees, each as (normal, distance) with the inside
    /// where the normal points. Boxes are tested whole: one that pokes in anywhere counts as seen.
    /// </summary>
    public readonly struct Frustum
    {
        private readonly Vector4 left;
        private readonly Vector4 right;
        private readonly Vector4 bottom;
        private readonly Vector4 top;
        private readonly Vector4 near;
        private readonly Vector4 far;

        private Frustum(in Matrix4x4 m)
        {
            // Row vectors: clip = (p, 1) · m, so each clip coordinate is a column of m; inside means
            // -w ≤ x ≤ w, -w ≤ y ≤ w and 0 ≤ z ≤ w.
            var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
            var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
            var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
            var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
            left = w + x;
            right = w - x;
            bottom = w + y;
            top = w - y;
            near = z;
            far = w - z;
        }

        public static Frustum Of(in CameraView camera) =>
            new(CameraMath.WorldToCamera(camera.position, camera.rotation) * CameraMath.Projection(camera));

        /// <summary>Whether any part of the box may be seen.</summary>
        public bool Intersects(in Bounds box)
        {
            Vector3 min = box.min;
            Vector3 max = box.max;
            return Inside(left, min, max) && Inside(right, min, max) && Inside(bottom, min, max)
                && Inside(top, min, max) && Inside(near, min, max) && Inside(far, min, max);
        }

        // The corner farthest along the plane's normal decides: when even it lies outside, all of the box does.
        private static bool Inside(Vector4 plane, Vector3 min, Vector3 max)
        {
            float px = plane.X >= 0f ? max.X : min.X;
            float py = plane.Y >= 0f ? max.Y : min.Y;
            float pz = plane.Z >= 0f ? max.Z : min.Z;
            return plane.X * px + plane.Y * py + plane.Z * pz + plane.W >= 0f;
        }

        public override string ToString() => "Frustum(" + string.Join(", ", left, right, bottom, top, near, far) + ")";
    }
}
