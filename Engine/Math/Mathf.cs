using System;

namespace Pellgrove.Engine
{
    /// <summary>Float helpers in the engine's conventions (degrees where angles are named so, radians for trigonometry).</summary>
    public static class Mathf
    {
        public const float PI = MathF.PI;
        public const float Deg2Rad = MathF.PI / 180f;
        public const float Rad2Deg = 180f / MathF.PI;

        /// <summary>The smallest positive float.</summary>
        public const float Epsilon = float.Epsilon;

        public const float Infinity = float.PositiveInfinity;
        public const float NegativeInfinity = float.NegativeInfinity;

        /// <summary>Equal up to a relative error of one in a million (or a few of the smallest floats near zero).</summary>
        public static bool Approximately(float a, float b) =>
            MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), Epsilon * 8f);

        public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

        public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

        public static float Clamp01(float value) => value < 0f ? 0f : value > 1f ? 1f : value;

        public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

        public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

        /// <summary>Where <paramref name="value"/> lies from a to b, clamped to 0..1; 0 when a equals b.</summary>
        public static float InverseLerp(float a, float b, float value) => a != b ? Clamp01((value - a) / (b - a)) : 0f;

        public static float MoveTowards(float current, float target, float maxDelta)
        {
            if (MathF.Abs(target - current) <= maxDelta)
            {
                return target;
            }

            return current + MathF.Sign(target - current) * maxDelta;
        }

        /// <summary>Hermite ease from <paramref name="from"/> to <paramref name="to"/>, t clamped to 0..1.</summary>
        public static float SmoothStep(float from, float to, float t)
        {
            t = Clamp01(t);
            t = -2f * t * t * t + 3f * t * t;
            return to * t + from * (1f - t);
        }

        /// <summary>
        /// One step of a critically damped spring from <paramref name="current"/> towards <paramref name="target"/>
        /// that reaches it in about <paramref name="smoothTime"/> seconds. <paramref name="velocity"/> is the caller's
        /// state between steps. The speed never exceeds <paramref name="maxSpeed"/> and the result never passes the
        /// target; a step with a delta time of 0 or less changes nothing.
        /// </summary>
        public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float maxSpeed, float deltaTime)
        {
            if (!(deltaTime > 0f))
            {
                return current;
            }

            smoothTime = MathF.Max(0.0001f, smoothTime);
            float omega = 2f / smoothTime;
            float x = omega * deltaTime;
            float decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);

            float originalTarget = target;
            float maxChange = maxSpeed * smoothTime;
            float change = Clamp(current - target, -maxChange, maxChange);
            target = current - change;

            float temp = (velocity + omega * change) * deltaTime;
            velocity = (velocity - omega * temp) * decay;
            float output = target + (change + temp) * decay;

            // Arriving exactly, or anything on the far side of the target, ends the motion at the target.
            float before = originalTarget - current;
            if (before == 0f || (before > 0f ? output >= originalTarget : output <= originalTarget))
            {
                output = originalTarget;
                velocity = 0f;
            }

            return output;
        }

        /// <summary>t wrapped into [0, length).</summary>
        public static float Repeat(float t, float length) => Clamp(t - MathF.Floor(t / length) * length, 0f, length);

        /// <summary>t bounced back and forth between 0 and length.</summary>
        public static float PingPong(float t, float length)
        {
            t = Repeat(t, length * 2f);
            return length - MathF.Abs(t - length);
        }

        /// <summary>The shortest difference between two angles in degrees, in (-180, 180].</summary>
        public static float DeltaAngle(float current, float target)
        {
            float delta = Repeat(target - current, 360f);
            if (delta > 180f)
            {
                delta -= 360f;
            }

            return delta;
        }

        public static float LerpAngle(float a, float b, float t) => a + DeltaAngle(a, b) * Clamp01(t);

        public static float MoveTowardsAngle(float current, float target, float maxDelta)
        {
            float delta = DeltaAngle(current, target);
            if (-maxDelta < delta && delta < maxDelta)
            {
                return target;
            }

            return MoveTowards(current, current + delta, maxDelta);
        }

        /// <summary>1 for zero and positive values, -1 for negative ones.</summary>
        public static float Sign(float f) => f >= 0f ? 1f : -1f;

        public static float Abs(float f) => MathF.Abs(f);

        public static int Abs(int value) => Math.Abs(value);

        public static float Min(float a, float b) => a < b ? a : b;

        public static int Min(int a, int b) => a < b ? a : b;

        public static float Min(params float[] values)
        {
            if (values.Length == 0)
            {
                return 0f;
            }

            float result = values[0];
            for (int i = 1; i < values.Length; i++)
            {
                if (values[i] < result)
                {
                    result = values[i];
                }
            }

            return result;
        }

        public static int Min(params int[] values)
        {
            if (values.Length == 0)
            {
                return 0;
            }

            int result = values[0];
            for (int i = 1; i < values.Length; i++)
            {
                if (values[i] < result)
                {
                    result = values[i];
                }
            }

            return result;
        }

        public static float Max(float a, float b) => a > b ? a : b;

        public static int Max(int a, int b) => a > b ? a : b;

        public static float Max(params float[] values)
        {
            if (values.Length == 0)
            {
                return 0f;
            }

            float result = values[0];
            for (int i = 1; i < values.Length; i++)
            {
                if (values[i] > result)
                {
                    result = values[i];
                }
            }

            return result;
        }

        public static int Max(params int[] values)
        {
            if (values.Length == 0)
            {
                return 0;
            }

            int result = values[0];
            for (int i = 1; i < values.Length; i++)
            {
                if (values[i] > result)
                {
                    result = values[i];
                }
            }

            return result;
        }

        /// <summary>Rounds to the nearest whole number, halves to even.</summary>
        public static float Round(float f) => MathF.Round(f, MidpointRounding.ToEven);

        /// <summary>Rounds to the nearest integer, halves to even.</summary>
        public static int RoundToInt(float f) => (int)MathF.Round(f, MidpointRounding.ToEven);

        public static int FloorToInt(float f) => (int)MathF.Floor(f);

        public static int CeilToInt(float f) => (int)MathF.Ceiling(f);

        public static float Floor(float f) => MathF.Floor(f);

        public static float Ceil(float f) => MathF.Ceiling(f);

        public static float Sqrt(float f) => MathF.Sqrt(f);

        public static float Pow(float f, float p) => MathF.Pow(f, p);

        public static float Sin(float radians) => MathF.Sin(radians);

        public static float Cos(float radians) => MathF.Cos(radians);

        public static float Tan(float radians) => MathF.Tan(radians);

        public static float Atan(float f) => MathF.Atan(f);

        public static float Atan2(float y, float x) => MathF.Atan2(y, x);

        public static float Asin(float f) => MathF.Asin(f);

        public static float Acos(float f) => MathF.Acos(f);

        /// <summary>Natural logarithm.</summary>
        public static float Log(float f) => MathF.Log(f);

        public static float Log(float f, float p) => MathF.Log(f, p);

        public static float Exp(float power) => MathF.Exp(power);

        /// <summary>Two-dimensional gradient noise, smooth and continuous, always within [0, 1] (0.5 on whole coordinates).</summary>
        public static float PerlinNoise(float x, float y) => Perlin.Sample(x, y);
    }
}
