using System;
using System.Globalization;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>An axis-aligned box given by its centre and its extents (half its size).</summary>
    public struct Bounds : IEquatable<Bounds>
    {
        public Bounds(Vector3 center, Vector3 size)
        {
            this.center = center;
            extents = size * 0.5f;
        }

        public Vector3 center { get; set; }

        /// <summary>Half the size on each axis.</summary>
        public Vector3 extents { get; set; }

        public Vector3 size
        {
            readonly get => extents * 2f;
            set => extents = value * 0.5f;
        }

        public Vector3 min
        {
            readonly get => center - extents;
            set => SetMinMax(value, max);
        }

        public Vector3 max
        {
            readonly get => center + extents;
            set => SetMinMax(min, value);
        }

        public void SetMinMax(Vector3 min, Vector3 max)
        {
            extents = (max - min) * 0.5f;
            center = min + extents;
        }

        /// <summary>Points on the surface count as inside.</summary>
        public readonly bool Contains(Vector3 point)
        {
            Vector3 lo = min, hi = max;
            return point.X >= lo.X && point.X <= hi.X
                && point.Y >= lo.Y && point.Y <= hi.Y
                && point.Z >= lo.Z && point.Z <= hi.Z;
        }

        /// <summary>Grows the box just enough to hold the point.</summary>
        public void Encapsulate(Vector3 point) => SetMinMax(Vector3.Min(min, point), Vector3.Max(max, point));

        public void Encapsulate(Bounds other)
        {
            Encapsulate(other.min);
            Encapsulate(other.max);
        }

        public readonly bool IntersectRay(Ray ray) => IntersectRay(ray, out _);

        /// <summary>
        /// True when the ray meets the box ahead of its origin. A ray that starts inside meets it at
        /// once: <paramref name="distance"/> is 0.
        /// </summary>
        public readonly bool IntersectRay(Ray ray, out float distance)
        {
            bool hit = Intersections.RaySlabs(ray.origin - center, ray.direction, extents, out float enter, out _, out _);
            distance = hit ? MathF.Max(0f, enter) : 0f;
            return hit;
        }

        public readonly bool Equals(Bounds other) => center == other.center && extents == other.extents;

        public override readonly bool Equals(object? obj) => obj is Bounds other && Equals(other);

        public override readonly int GetHashCode() => HashCode.Combine(center, extents);

        public static bool operator ==(Bounds a, Bounds b) => a.Equals(b);

        public static bool operator !=(Bounds a, Bounds b) => !a.Equals(b);

        public override readonly string ToString() =>
            $"Bounds(center: {center.ToString("G", CultureInfo.InvariantCulture)}, extents: {extents.ToString("G", CultureInfo.InvariantCulture)})";
    }
}
