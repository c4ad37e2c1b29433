using System;
using System.Globalization;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// An infinite plane: the points p with Dot(normal, p) + distance = 0. The normal is kept at unit
    /// length. Named like the picking code reads it; where System.Numerics is imported too, alias one.
    /// </summary>
    public struct Plane
    {
        private Vector3 _normal;

        /// <summary>The plane through <paramref name="inPoint"/> facing <paramref name="inNormal"/>.</summary>
        public Plane(Vector3 inNormal, Vector3 inPoint)
        {
            _normal = Normalized(inNormal);
            distance = -Vector3.Dot(_normal, inPoint);
        }

        public Plane(Vector3 inNormal, float d)
        {
            _normal = Normalized(inNormal);
            distance = d;
        }

        public Vector3 normal
        {
            readonly get => _normal;
            set => _normal = Normalized(value);
        }

        /// <summary>Signed distance from the plane to the origin along the normal, negated.</summary>
        public float distance { get; set; }

        /// <summary>Signed distance of a point: positive on the side the normal faces.</summary>
        public readonly float GetDistanceToPoint(Vector3 point) => Vector3.Dot(_normal, point) + distance;

        /// <summary>
        /// True when the ray meets the plane ahead of its origin; <paramref name="enter"/> is the distance
        /// along the ray (negative when the plane is behind, 0 when the ray runs parallel to it).
        /// </summary>
        public readonly bool Raycast(Ray ray, out float enter)
        {
            float along = Vector3.Dot(ray.direction, _normal);
            float toPlane = -GetDistanceToPoint(ray.origin);
            if (MathF.Abs(along) < 1e-7f)
            {
                enter = 0f;
                return false;
            }

            enter = toPlane / along;
            return enter > 0f;
        }

        public override readonly string ToString() => $"Plane(normal: {Text(_normal)}, distance: {distance.ToString(CultureInfo.InvariantCulture)})";

        private static string Text(Vector3 v) => v.ToString("G", CultureInfo.InvariantCulture);

        private static Vector3 Normalized(Vector3 v)
        {
            float length = v.Length();
            return length > 0f && float.IsFinite(length) ? v / length : Vector3.Zero;
        }
    }
}
