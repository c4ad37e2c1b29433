using System;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>Vector helpers that <see cref="System.Numerics"/> lacks; angles in degrees.</summary>
    public static class Vectors
    {
        private const float ZeroLengthSquared = 1e-15f;

        /// <summary>
        /// The vector form of <see cref="Mathf.SmoothDamp"/>: one critically damped step towards the target whose
        /// speed stays under <paramref name="maxSpeed"/> and which never passes the target.
        /// </summary>
        public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float maxSpeed, float deltaTime)
        {
            if (!(deltaTime > 0f))
            {
                return current;
            }

            smoothTime = MathF.Max(0.0001f, smoothTime);
            float omega = 2f / smoothTime;
            float x = omega * deltaTime;
            float decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);

            Vector3 originalTarget = target;
            Vector3 change = ClampMagnitude(current - target, maxSpeed * smoothTime);
            target = current - change;

            Vector3 temp = (velocity + omega * change) * deltaTime;
            velocity = (velocity - omega * temp) * decay;
            Vector3 output = target + (change + temp) * decay;

            Vector3 before = originalTarget - current;
            if (before == Vector3.Zero || Vector3.Dot(before, output - originalTarget) >= 0f)
            {
                output = originalTarget;
                velocity = Vector3.Zero;
            }

            return output;
        }

        public static Vector2 SmoothDamp(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime, float maxSpeed, float deltaTime)
        {
            var velocity3 = new Vector3(velocity, 0f);
            var result = SmoothDamp(new Vector3(current, 0f), new Vector3(target, 0f), ref velocity3, smoothTime, maxSpeed, deltaTime);
            velocity = new Vector2(velocity3.X, velocity3.Y);
            return new Vector2(result.X, result.Y);
        }

        /// <summary>Whether the two points lie within <paramref name="epsilon"/> of each other.</summary>
        public static bool Approximately(Vector3 a, Vector3 b, float epsilon) => Vector3.DistanceSquared(a, b) <= epsilon * epsilon;

        public static bool Approximately(Vector2 a, Vector2 b, float epsilon) => Vector2.DistanceSquared(a, b) <= epsilon * epsilon;

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistanceDelta)
        {
            Vector3 delta = target - current;
            float distance = delta.Length();
            if (distance <= maxDistanceDelta || distance == 0f)
            {
                return target;
            }

            return current + delta / distance * maxDistanceDelta;
        }

        public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistanceDelta)
        {
            Vector2 delta = target - current;
            float distance = delta.Length();
            if (distance <= maxDistanceDelta || distance == 0f)
            {
                return target;
            }

            return current + delta / distance * maxDistanceDelta;
        }

        public static Vector3 ClampMagnitude(Vector3 vector, float maxLength)
        {
            float lengthSquared = vector.LengthSquared();
            if (lengthSquared <= maxLength * maxLength)
            {
                return vector;
            }

            return vector / MathF.Sqrt(lengthSquared) * maxLength;
        }

        public static Vector2 ClampMagnitude(Vector2 vector, float maxLength)
        {
            float lengthSquared = vector.LengthSquared();
            if (lengthSquared <= maxLength * maxLength)
            {
                return vector;
            }

            return vector / MathF.Sqrt(lengthSquared) * maxLength;
        }

        /// <summary>The unsigned angle between two directions in degrees (0 when either is zero).</summary>
        public static float Angle(Vector3 from, Vector3 to)
        {
            float denominator = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
            if (denominator < ZeroLengthSquared)
            {
                return 0f;
            }

            float cos = Mathf.Clamp(Vector3.Dot(from, to) / denominator, -1f, 1f);
            return MathF.Acos(cos) * Mathf.Rad2Deg;
        }

        public static float Angle(Vector2 from, Vector2 to) => Angle(new Vector3(from, 0f), new Vector3(to, 0f));

        /// <summary>
        /// The angle from one direction to another in degrees, positive when the turn is clockwise looking along
        /// <paramref name="axis"/> (the sense of <see cref="Rotations.AngleAxis"/>).
        /// </summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
        {
            float angle = Angle(from, to);
            return Vector3.Dot(axis, Vector3.Cross(from, to)) < 0f ? -angle : angle;
        }

        /// <summary>The angle from one 2D direction to another in degrees, positive counter-clockwise (x right, y up).</summary>
        public static float SignedAngle(Vector2 from, Vector2 to)
        {
            float angle = Angle(from, to);
            return from.X * to.Y - from.Y * to.X < 0f ? -angle : angle;
        }

        /// <summary>The vector with its part along <paramref name="planeNormal"/> removed.</summary>
        public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 planeNormal)
        {
            float normalSquared = planeNormal.LengthSquared();
            if (normalSquared < ZeroLengthSquared)
            {
                return vector;
            }

            return vector - planeNormal * (Vector3.Dot(vector, planeNormal) / normalSquared);
        }

        /// <summary>The part of <paramref name="vector"/> along <paramref name="onNormal"/>.</summary>
        public static Vector3 Project(Vector3 vector, Vector3 onNormal)
        {
            float normalSquared = onNormal.LengthSquared();
            if (normalSquared < ZeroLengthSquared)
            {
                return Vector3.Zero;
            }

            return onNormal * (Vector3.Dot(vector, onNormal) / normalSquared);
        }

        /// <summary>Component-wise product.</summary>
        public static Vector3 Scale(Vector3 a, Vector3 b) => a * b;

        public static Vector2 Scale(Vector2 a, Vector2 b) => a * b;
    }
}
