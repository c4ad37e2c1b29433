using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;

namespace Pellgrove.Ostrel.Runtime.Data.Calculations
{
    public static class Maths
    {
        /// <summary>Where a value lies from <paramref name="from"/> to <paramref name="to"/>, clamped to 0..1, for spans running either way.</summary>
        public static float GetProgressWithinSpan(float value, float from, float to)
        {
            if (from == to)
            {
                return 0f;
            }

            if ((from < to && value <= from) || (from > to && value >= from))
            {
                return 0f;
            }

            if ((from < to && value >= to) || (from > to && value <= to))
            {
                return 1f;
            }

            return (value - from) / (to - from);
        }

        /// <summary>
        /// Maps the input's progress over the input span onto the output span. The progress is
        /// already within 0..1, so <paramref name="unclamped"/> changes nothing.
        /// </summary>
        public static float Correlation(float outputFrom, float outputTo, float inputFrom, float inputTo, float input, bool unclamped = false) =>
            outputFrom + (outputTo - outputFrom) * GetProgressWithinSpan(input, inputFrom, inputTo);

        public static float Correlation(Span outputSpan, Span inputSpan, float input, bool unclamped = false) =>
            Correlation(outputSpan.from, outputSpan.to, inputSpan.from, inputSpan.to, input, unclamped);

        /// <summary>One critically damped step without a speed limit; with no time passing nothing changes, velocity included.</summary>
        public static float SafeSmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
        {
            if (deltaTime <= 0f)
            {
                return current;
            }

            return Mathf.SmoothDamp(current, target, ref velocity, smoothTime, float.PositiveInfinity, deltaTime);
        }

        public static float Distance(float x1, float y1, float x2, float y2)
        {
            float dx = x2 - x1;
            float dy = y2 - y1;
            return MathF.Sqrt(dx * dx + dy * dy);
        }

        public static float AngleBetweenRadians(Vector2 from, Vector2 to) => MathF.Atan2(to.Y - from.Y, to.X - from.X);

        public static float AngleBetweenDegrees(Vector2 from, Vector2 to) => AngleBetweenRadians(from, to) * 57.29578f;
    }
}
