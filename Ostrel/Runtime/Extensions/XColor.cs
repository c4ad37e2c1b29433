using System;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Extensions
{
    public static class XColor
    {
        public static Color WithAlpha(this Color color, float alpha) => new(color.r, color.g, color.b, alpha);

        public static Color Transparent(this Color color) => color.WithAlpha(0f);

        /// <summary>The colour's r, g and b times the factor, fully opaque: the alpha of the input is not used.</summary>
        public static Color MultiplyAll(this Color color, float factor) => new(color.r * factor, color.g * factor, color.b * factor, 1f);

        public static Color RandomOpaque()
        {
            float r = Rng.value;
            float g = Rng.value;
            float b = Rng.value;
            return new Color(r, g, b, 1f);
        }

        /// <summary>
        /// Whether the colours differ at 8 bits per channel, as their RRGGBBAA forms would: out-of-range values count
        /// as 0 and 255, and colours closer than half a step of 1/255 in every channel count as equal.
        /// </summary>
        public static bool DifferentHexFrom(this Color color, Color other) =>
            ToByte(color.r) != ToByte(other.r)
            || ToByte(color.g) != ToByte(other.g)
            || ToByte(color.b) != ToByte(other.b)
            || ToByte(color.a) != ToByte(other.a);

        private static int ToByte(float channel)
        {
            float clamped = channel < 0f ? 0f : channel > 1f ? 1f : channel;
            if (float.IsNaN(channel))
            {
                clamped = 0f;
            }

            return (int)MathF.Round(clamped * 255f, MidpointRounding.ToEven);
        }
    }
}
