using System;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// Rotations in the world's frame (left-handed, y up, +z forward), angles in degrees. Euler angles are applied
    /// about Z, then X, then Y, the order of <see cref="Quaternion.CreateFromYawPitchRoll"/>. A positive angle turns
    /// clockwise when looking along its axis, so a positive turn about +Y takes +Z to +X.
    /// </summary>
    public static class Rotations
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Mathf.Deg2Rad, x * Mathf.Deg2Rad, z * Mathf.Deg2Rad);

        public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

        /// <summary>
        /// The Euler angles of a rotation, each in [0, 360). Of the two triples that describe every rotation, the one
        /// with the X angle within ±90° is returned; looking straight up or down, the Z angle is 0.
        /// </summary>
        public static Vector3 ToEuler(Quaternion rotation)
        {
            double x = rotation.X;
            double y = rotation.Y;
            double z = rotation.Z;
            double w = rotation.W;
            double norm = Math.Sqrt(x * x + y * y + z * z + w * w);
            if (norm < 1e-12)
            {
                return Vector3.Zero;
            }

            x /= norm;
            y /= norm;
            z /= norm;
            w /= norm;

            // Forward, right and up after the rotation.
            double fx = 2 * (x * z + w * y);
            double fy = 2 * (y * z - w * x);
            double fz = 1 - 2 * (x * x + y * y);
            double rx = 1 - 2 * (y * y + z * z);
            double ry = 2 * (x * y + w * z);
            double rz = 2 * (x * z - w * y);
            double uy = 1 - 2 * (x * x + z * z);

            double horizontal = Math.Sqrt(fx * fx + fz * fz);
            double pitch = Math.Atan2(-fy, horizontal);
            double yaw;
            double roll;
            if (horizontal < 1e-6)
            {
                // Looking straight up or down: yaw and roll turn about the same axis; put it all in yaw.
                yaw = Math.Atan2(-rz, rx);
                roll = 0;
            }
            else
            {
                yaw = Math.Atan2(fx, fz);
                roll = Math.Atan2(ry, uy);
            }

            return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));
        }

        /// <summary>A turn of <paramref name="degrees"/> about <paramref name="axis"/>; identity for a zero axis.</summary>
        public static Quaternion AngleAxis(float degrees, Vector3 axis)
        {
            float lengthSquared = axis.LengthSquared();
            if (lengthSquared < 1e-15f)
            {
                return Quaternion.Identity;
            }

            return Quaternion.CreateFromAxisAngle(axis / MathF.Sqrt(lengthSquared), degrees * Mathf.Deg2Rad);
        }

        /// <summary>
        /// The rotation that turns +Z onto <paramref name="forward"/> and +Y as close to <paramref name="up"/> as
        /// possible. A zero forward gives identity; an up along forward gives the smallest turn from +Z.
        /// </summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            float forwardSquared = forward.LengthSquared();
            if (forwardSquared < 1e-15f)
            {
                return Quaternion.Identity;
            }

            Vector3 zAxis = forward / MathF.Sqrt(forwardSquared);
            Vector3 xAxis = Vector3.Cross(up, zAxis);
            float xSquared = xAxis.LengthSquared();
            if (xSquared < 1e-12f)
            {
                return FromToRotation(Vector3.UnitZ, zAxis);
            }

            xAxis /= MathF.Sqrt(xSquared);
            Vector3 yAxis = Vector3.Cross(zAxis, xAxis);

            // Rows are the images of the basis vectors (System.Numerics transforms row vectors).
            var matrix = new Matrix4x4(
                xAxis.X, xAxis.Y, xAxis.Z, 0f,
                yAxis.X, yAxis.Y, yAxis.Z, 0f,
                zAxis.X, zAxis.Y, zAxis.Z, 0f,
                0f, 0f, 0f, 1f);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(matrix));
        }

        public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

        /// <summary>The smallest rotation that turns direction <paramref name="from"/> onto <paramref name="to"/>.</summary>
        public static Quaternion FromToRotation(Vector3 from, Vector3 to)
        {
            float fromLength = from.Length();
            float toLength = to.Length();
            if (fromLength < 1e-7f || toLength < 1e-7f)
            {
                return Quaternion.Identity;
            }

            Vector3 a = from / fromLength;
            Vector3 b = to / toLength;
            float dot = Vector3.Dot(a, b);
            if (dot >= 1f - 1e-6f)
            {
                return Quaternion.Identity;
            }

            if (dot <= -1f + 1e-6f)
            {
                // Opposite directions: half a turn about any axis square to them.
                Vector3 axis = Vector3.Cross(Vector3.UnitX, a);
                if (axis.LengthSquared() < 1e-6f)
                {
                    axis = Vector3.Cross(Vector3.UnitY, a);
                }

                return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.PI);
            }

            Vector3 cross = Vector3.Cross(a, b);
            return Quaternion.Normalize(new Quaternion(cross, 1f + dot));
        }

        /// <summary>The angle in degrees of the smallest turn from one rotation to the other.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            float dot = MathF.Min(MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))), 1f);
            return dot > 1f - 1e-6f ? 0f : 2f * MathF.Acos(dot) * Mathf.Rad2Deg;
        }

        /// <summary>Turns <paramref name="from"/> towards <paramref name="to"/> by at most <paramref name="maxDegreesDelta"/>.</summary>
        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegreesDelta)
        {
            float angle = Angle(from, to);
            if (angle == 0f || maxDegreesDelta >= angle)
            {
                return to;
            }

            return Quaternion.Slerp(from, to, MathF.Max(0f, maxDegreesDelta) / angle);
        }

        /// <summary>Spherical interpolation along the shorter arc, t clamped to 0..1.</summary>
        public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, Mathf.Clamp01(t));

        public static Quaternion SlerpUnclamped(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, t);

        public static Quaternion Inverse(Quaternion rotation) => Quaternion.Inverse(rotation);

        private static float Wrap(double radians)
        {
            double degrees = radians * (180.0 / Math.PI) % 360.0;
            if (degrees < 0)
            {
                degrees += 360.0;
            }

            float result = (float)degrees;
            return result >= 360f ? 0f : result;
        }
    }
}
