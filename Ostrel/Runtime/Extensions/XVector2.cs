/*
 * Builds 2D vectors and derives changed copies of them, with y growing upwards. Vector2 is a value
 * type, so the caller's vector is never altered and the returned one must be used. The direction
 * filters clear a component only when its sign points the excluded way.
 */
using System;
using System.Numerics;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Ostrel.Runtime.Extensions
{
    public static class XVector2
    {
        public static Vector2 Uniform(float value) => new(value, value);

        public static Vector2 X(float x) => new(x, 0f);

        public static Vector2 Y(float y) => new(0f, y);

        /// <summary>
        /// A unit vector, counterclockwise from +X: 0 gives (1, 0) and π/2 gives about (0, 1).
        /// </summary>
        public static Vector2 ForAngle(float angleRadians) => new(MathF.Cos(angleRadians), MathF.Sin(angleRadians));

        public static Vector2 WithX(this Vector2 v, float x) => new(x, v.Y);

        public static Vector2 WithY(this Vector2 v, float y) => new(v.X, y);

        public static Vector2 OffsetX(this Vector2 v, float dx) => new(v.X + dx, v.Y);

        public static Vector2 OffsetY(this Vector2 v, float dy) => new(v.X, v.Y + dy);

        public static Vector2 InvertX(this Vector2 v) => new(-v.X, v.Y);

        public static Vector3 ToVector3(this Vector2 v) => new(v.X, v.Y, 0f);

        /// <summary>Removes the part of the vector that points in the excluded direction (a swipe that may not go that way).</summary>
        public static Vector2 WithoutDirection(this Vector2 v, Direction2 exclusion) => exclusion switch
        {
            Direction2.Up => v.Y > 0f ? v with { Y = 0f } : v,
            Direction2.Down => v.Y < 0f ? v with { Y = 0f } : v,
            Direction2.Left => v.X < 0f ? v with { X = 0f } : v,
            Direction2.Right => v.X > 0f ? v with { X = 0f } : v,
            _ => v,
        };

        public static Vector2 WithoutDirections(this Vector2 v, Direction2[] exclusions)
        {
            foreach (var exclusion in exclusions)
            {
                // Each pass filters the previous result, so (3, -2) without Right and Up becomes
                // (0, -2). Excluding both Up and Down always clears y, and an empty array changes
                // nothing.
                v = v.WithoutDirection(exclusion);
            }

            return v;
        }

        /// <summary>
        /// Takes absolute values, so a zero component stays zero: (-3, 0) gives (3, 0).
        /// </summary>
        public static Vector2 StrictlyPositive(this Vector2 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y));

        /// <summary>The angle in radians of the direction from this point to the other.</summary>
        public static float AngleTo(this Vector2 v, Vector2 other) => MathF.Atan2(other.Y - v.Y, other.X - v.X);

        public static float Distance2D(this Vector2 v, Vector2 other) => Vector2.Distance(v, other);
    }
}
