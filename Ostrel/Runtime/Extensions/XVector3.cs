using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Randomization;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Data.Transforms;

namespace Pellgrove.Ostrel.Runtime.Extensions
{
    public static class XVector3
    {
        public static Vector3 Uniform(float value) => new(value, value, value);

        public static Vector3 X(float x) => new(x, 0f, 0f);

        public static Vector3 Y(float y) => new(0f, y, 0f);

        public static Vector3 Z(float z) => new(0f, 0f, z);

        public static Vector3 AxisValue(Axis axis, float value) => axis switch
        {
            Axis.X => X(value),
            Axis.Y => Y(value),
            Axis.Z => Z(value),
            _ => Vector3.Zero,
        };

        public static Vector3 FromVector2(Vector2 vector2) => new(vector2.X, vector2.Y, 0f);

        public static Vector3 WithX(this Vector3 v, float x) => v with { X = x };

        public static Vector3 WithY(this Vector3 v, float y) => v with { Y = y };

        public static Vector3 WithZ(this Vector3 v, float z) => v with { Z = z };

        public static Vector3 WithXy(this Vector3 v, float x, float y) => new(x, y, v.Z);

        public static Vector3 WithXz(this Vector3 v, float x, float z) => new(x, v.Y, z);

        public static Vector3 WithYz(this Vector3 v, float y, float z) => new(v.X, y, z);

        public static Vector3 OffsetX(this Vector3 v, float dx) => v with { X = v.X + dx };

        public static Vector3 OffsetY(this Vector3 v, float dy) => v with { Y = v.Y + dy };

        public static Vector3 OffsetZ(this Vector3 v, float dz) => v with { Z = v.Z + dz };

        public static Vector3 OffsetXy(this Vector3 v, float dx, float dy) => new(v.X + dx, v.Y + dy, v.Z);

        public static Vector3 OffsetXz(this Vector3 v, float dx, float dz) => new(v.X + dx, v.Y, v.Z + dz);

        public static Vector3 WithAxis(this Vector3 v, Axis axis, float value) => axis switch
        {
            Axis.X => v.WithX(value),
            Axis.Y => v.WithY(value),
            Axis.Z => v.WithZ(value),
            _ => v,
        };

        /// <summary>A copy whose components named by <paramref name="axes"/> come from <paramref name="other"/>.</summary>
        public static Vector3 WithAxesFrom(this Vector3 v, Axes axes, Vector3 other) => axes switch
        {
            Axes.X => v.WithX(other.X),
            Axes.Y => v.WithY(other.Y),
            Axes.Z => v.WithZ(other.Z),
            Axes.XY => v.WithXy(other.X, other.Y),
            Axes.XZ => v.WithXz(other.X, other.Z),
            Axes.YZ => v.WithYz(other.Y, other.Z),
            Axes.XYZ => other,
            _ => v,
        };

        public static Vector3 InvertX(this Vector3 v) => v with { X = -v.X };

        public static Vector3 InvertY(this Vector3 v) => v with { Y = -v.Y };

        public static float ValueForOrientation(this Vector3 v, Orientation orientation) =>
            orientation == Orientation.Horizontal ? v.X : v.Y;

        /// <summary>Each component c replaced by a uniform draw in −c..c, drawn x, then y, then z.</summary>
        public static Vector3 RandomizeAroundOrigin(this Vector3 v)
        {
            float x = RandomFloat.Range(-v.X, v.X);
            float y = RandomFloat.Range(-v.Y, v.Y);
            float z = RandomFloat.Range(-v.Z, v.Z);
            return new Vector3(x, y, z);
        }

        /// <summary>The distance between (x, y) of this vector and the 2-vector; z is ignored.</summary>
        public static float Distance2D(this Vector3 v, Vector2 other) => Vector2.Distance(new Vector2(v.X, v.Y), other);

        public static Vector3 MultiplyByAxis(this Vector3 v, Vector3 other) => v * other;

        /// <summary>
        /// One critically damped step towards the target, with no speed limit. A paused or zero-length frame
        /// (delta ≤ 0) returns the current value and leaves the velocity as it was, where the plain step would
        /// divide by zero.
        /// </summary>
        public static Vector3 SafeSmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
        {
            if (deltaTime <= 0f)
            {
                return current;
            }

            return Vectors.SmoothDamp(current, target, ref velocity, smoothTime, float.PositiveInfinity, deltaTime);
        }
    }
}
