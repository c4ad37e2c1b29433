using System;
using System.Globalization;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;

namespace Pellgrove.Ostrel.Runtime.Extensions
{
    public static class XFloat
    {
        /// <summary>
        /// The nearest integer, halves away from zero (2.5 gives 3, −2.5 gives −3). A value past the int range or not
        /// finite is refused with an <see cref="OverflowException"/>, as are Floor and Ceil.
        /// </summary>
        public static int Round(this float value) => XDouble.Round(value);

        public static int Floor(this float value) => Round(MathF.Floor(value));

        public static int Ceil(this float value) => Round(MathF.Ceiling(value));

        /// <summary>max(value, 0); not-a-number gives 0.</summary>
        public static float NonNegative(this float value) => value > 0f ? value : 0f;

        /// <summary>The lower bound is tested first, so crossed bounds give min below min and max otherwise; not-a-number passes through.</summary>
        public static float Clamp(this float value, float min, float max)
        {
            if (value < min)
            {
                return min;
            }

            return value > max ? max : value;
        }

        public static float Clamp(this float value, Span span) => Clamp(value, span.Min(), span.Max());

        public static float Clamp(this float value, FloatRange range) => Clamp(value, range.min, range.max);

        public static float ClampNormalized(this float value) => Clamp(value, 0f, 1f);

        public static float Negate(this float value) => -value;

        /// <summary>The floored remainder, with the sign of the divisor: Mod(−1, 3) is 2.</summary>
        public static float Mod(this float value, float divisor) => value - MathF.Floor(value / divisor) * divisor;

        /// <summary>value × u, u uniform in [1 − variation, 1 + variation].</summary>
        public static float RandomRelativeVariation(this float value, float relativeVariation) =>
            value * Rng.Range(1f - relativeVariation, 1f + relativeVariation);

        public static float RandomNegation(this float value) => Rng.value <= 0.5f ? -value : value;

        public static bool IsWithinSpan(this float value, float minInclusive, float maxInclusive) =>
            minInclusive <= value && value <= maxInclusive;

        public static bool IsWithinSpan(this float value, Span spanInclusive) =>
            spanInclusive.Min() <= value && value <= spanInclusive.Max();

        public static float ToRadians(this float degrees) => degrees * 3.1415927f / 180f;

        /// <summary>The angle brought into [−180, 180]; ±180 are kept as they come.</summary>
        public static float StandardizedAngle(this float rawAngle)
        {
            if (!float.IsFinite(rawAngle))
            {
                return rawAngle;
            }

            // The exact remainder first, so that huge angles do not loop for ever.
            float angle = rawAngle % 360f;
            while (angle < -180f)
            {
                angle += 360f;
            }

            while (angle > 180f)
            {
                angle -= 360f;
            }

            return angle;
        }

        /// <summary>value × 100 rounded to <paramref name="decimals"/> places with halves to even, then " %": 0.125 with 0 decimals gives "12 %".</summary>
        public static string ToPercent(this float value, int decimals)
        {
            float percent = value * 100f;
            double rounded = Math.Round((double)percent, Math.Clamp(decimals, 0, 15), MidpointRounding.ToEven);
            return rounded.ToString(CultureInfo.InvariantCulture) + " %";
        }

        /// <summary>Two decimals, written in the invariant culture like every other number.</summary>
        public static string ToTwoDecimals(this float value) => value.ToString("0.00", CultureInfo.InvariantCulture);
    }
}
