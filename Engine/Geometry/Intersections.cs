using System;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// Ray tests against the shapes colliders are made of. A ray that starts inside a shape does not
    /// hit it (picking from inside a collider would always find that collider first).
    /// </summary>
    public static class Intersections
    {
        /// <summary>
        /// The ray against a box with the given centre, half extents (each at least 0) and rotation.
        /// On a hit, <paramref name="distance"/> is measured along the ray from its origin and
        /// <paramref name="normal"/> is the world normal of the face it enters through.
        /// </summary>
        public static bool RayBox(Ray ray, Vector3 center, Vector3 halfExtents, Quaternion rotation, out float distance, out Vector3 normal)
        {
            Quaternion unit = SafeNormalize(rotation);
            Quaternion inverse = Quaternion.Conjugate(unit);
            Vector3 localOrigin = Vector3.Transform(ray.origin - center, inverse);
            Vector3 localDirection = Vector3.Transform(ray.direction, inverse);
            if (!RaySlabs(localOrigin, localDirection, Vector3.Abs(halfExtents), out float enter, out _, out Vector3 localNormal) || enter < 0f)
            {
                distance = 0f;
                normal = Vector3.Zero;
                return false;
            }

            distance = enter;
            normal = Vector3.Transform(localNormal, unit);
            return true;
        }

        /// <summary>The ray against a sphere; the normal points out of the sphere at the hit.</summary>
        public static bool RaySphere(Ray ray, Vector3 center, float radius, out float distance, out Vector3 normal)
        {
            distance = 0f;
            normal = Vector3.Zero;
            float r = MathF.Abs(radius);
            Vector3 toOrigin = ray.origin - center;
            float along = Vector3.Dot(toOrigin, ray.direction);
            float outside = toOrigin.LengthSquared() - r * r;
            if (outside < 0f || (outside > 0f && along > 0f))
            {
                return false;
            }

            float discriminant = along * along - outside;
            if (discriminant < 0f || ray.direction == Vector3.Zero)
            {
                return false;
            }

            float enter = -along - MathF.Sqrt(discriminant);
            if (enter < 0f)
            {
                return false;
            }

            distance = enter;
            normal = r > 0f ? (ray.GetPoint(distance) - center) / r : -ray.direction;
            return true;
        }

        /// <summary>
        /// The slab test of a ray (in the box's own frame, box centred at the origin) against
        /// [-halfExtents, halfExtents]. True when the ray's line meets the box and the box is not wholly
        /// behind the origin; <paramref name="enter"/> is negative when the origin is inside.
        /// </summary>
        internal static bool RaySlabs(Vector3 origin, Vector3 direction, Vector3 halfExtents, out float enter, out float exit, out Vector3 enterNormal)
        {
            enter = float.NegativeInfinity;
            exit = float.PositiveInfinity;
            enterNormal = Vector3.Zero;
            for (int axis = 0; axis < 3; axis++)
            {
                float o = origin[axis];
                float d = direction[axis];
                float h = halfExtents[axis];
                if (MathF.Abs(d) < 1e-12f)
                {
                    if (o < -h || o > h)
                    {
                        return false;
                    }

                    continue;
                }

                float near = (-h - o) / d;
                float far = (h - o) / d;
                if (near > far)
                {
                    (near, far) = (far, near);
                }

                if (near > enter)
                {
                    enter = near;
                    enterNormal = Vector3.Zero;
                    enterNormal[axis] = d > 0f ? -1f : 1f;
                }

                exit = MathF.Min(exit, far);
                if (enter > exit)
                {
                    return false;
                }
            }

            return exit >= 0f;
        }

        private static Quaternion SafeNormalize(Quaternion q)
        {
            float length = q.Length();
            return length > 0f && float.IsFinite(length) ? Quaternion.Normalize(q) : Quaternion.Identity;
        }
    }
}
