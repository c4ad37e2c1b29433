/*
 * Holds a four-float colour and converts it between sRGB and linear light, RGB and HSV, and floats
 * and bytes. Arithmetic and interpolation work on the four channels alike and return new values
 * without clamping, except that Lerp clamps its factor. Range is enforced late, in ToByte, through
 * which both ToColor32 and the implicit conversion pass.
 */
using System;
using System.Globalization;

namespace Pellgrove.Engine
{
    /// <summary>A colour of four floats, nominally 0 to 1 (values outside are kept; HDR tints use them).</summary>
    public struct Color : IEquatable<Color>
    {
        public float r;
        public float g;
        public float b;
        public float a;

        /// <summary>
        /// Stores the channels as given, without clamping; alpha defaults to opaque.
        /// </summary>
        public Color(float r, float g, float b, float a = 1f)
        {
            this.r = r;
            this.g = g;
            this.b = b;
            this.a = a;
        }

        public static Color white => new(1f, 1f, 1f, 1f);

        public static Color black => new(0f, 0f, 0f, 1f);

        /// <summary>
        /// The colour channels are 0 as well as alpha, so halfway from here to white is a
        /// half-transparent grey, 0.5 in all four.
        /// </summary>
        public static Color clear => new(0f, 0f, 0f, 0f);

        public static Color red => new(1f, 0f, 0f, 1f);

        public static Color green => new(0f, 1f, 0f, 1f);

        public static Color blue => new(0f, 0f, 1f, 1f);

        public static Color yellow => new(1f, 1f, 0f, 1f);

        public static Color cyan => new(0f, 1f, 1f, 1f);

        public static Color magenta => new(1f, 0f, 1f, 1f);

        public static Color gray => new(0.5f, 0.5f, 0.5f, 1f);

        public static Color grey => gray;

        /// <summary>The colour read as sRGB and converted to linear light (alpha unchanged).</summary>
        public readonly Color linear => new(ToLinear(r), ToLinear(g), ToLinear(b), a);

        /// <summary>The colour read as linear light and converted to sRGB (alpha unchanged).</summary>
        public readonly Color gamma => new(ToGamma(r), ToGamma(g), ToGamma(b), a);

        /// <summary>Perceived brightness (Rec. 601 weights).</summary>
        public readonly float grayscale => 0.299f * r + 0.587f * g + 0.114f * b;

        /// <summary>
        /// Alpha is left out. RGBToHSV uses this as the value, and it may exceed 1.
        /// </summary>
        public readonly float maxColorComponent => MathF.Max(r, MathF.Max(g, b));

        public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Mathf.Clamp01(t));

        /// <summary>
        /// A factor outside 0 to 1 extrapolates: from 0.2 to 0.6 with t = 2 gives 1.0.
        /// </summary>
        public static Color LerpUnclamped(Color from, Color to, float t) =>
            new(from.r + (to.r - from.r) * t, from.g + (to.g - from.g) * t, from.b + (to.b - from.b) * t, from.a + (to.a - from.a) * t);

        /// <summary>Whether every channel of the two colours lies within <paramref name="epsilon"/> of the other.</summary>
        public static bool Approximately(Color x, Color y, float epsilon) =>
            MathF.Abs(x.r - y.r) <= epsilon && MathF.Abs(x.g - y.g) <= epsilon
            && MathF.Abs(x.b - y.b) <= epsilon && MathF.Abs(x.a - y.a) <= epsilon;

        /// <summary>Hue, saturation and value, each 0 to 1, to an opaque colour.</summary>
        public static Color HSVToRGB(float h, float s, float v)
        {
            // Without saturation the hue has no effect, and the result is a grey.
            if (s <= 0f)
            {
                return new Color(v, v, v, 1f);
            }

            // Hue wraps around the circle, which is cut into six sectors; f is the position within
            // one. For h = 0.25, s = 1, v = 1, scaled is 1.5, so sector 1 with f = 0.5 gives (0.5,
            // 1, 0).
            float scaled = Mathf.Repeat(h, 1f) * 6f;
            int sector = (int)MathF.Floor(scaled);
            float f = scaled - sector;
            float p = v * (1f - s);
            float q = v * (1f - s * f);
            float t = v * (1f - s * (1f - f));
            // The remainder sends a sector of 6, should rounding produce it, back to 0; the
            // default arm serves sector 5.
            return (sector % 6) switch
            {
                0 => new Color(v, t, p, 1f),
                1 => new Color(q, v, p, 1f),
                2 => new Color(p, v, t, 1f),
                3 => new Color(p, q, v, 1f),
                4 => new Color(t, p, v, 1f),
                _ => new Color(v, p, q, 1f),
            };
        }

        /// <summary>The colour's hue, saturation and value, each 0 to 1 (alpha ignored).</summary>
        public static void RGBToHSV(Color color, out float h, out float s, out float v)
        {
            float max = color.maxColorComponent;
            float min = MathF.Min(color.r, MathF.Min(color.g, color.b));
            float delta = max - min;
            v = max;
            // Guards the division for black, whose saturation is 0.
            s = max > 0f ? delta / max : 0f;
            // A grey has no hue; returning 0 here also avoids dividing by a zero delta below.
            if (delta <= 0f)
            {
                h = 0f;
                return;
            }

            float sixths;
            // Exact comparison works because max is a copy of one of the channels. Each branch
            // starts at its primary's place on the circle, 0, 2 or 4 sixths, and shifts by the
            // other two: (0.5, 1, 0) gives 2 - 0.5 = 1.5 sixths, a hue of 0.25.
            if (max == color.r)
            {
                sixths = (color.g - color.b) / delta;
            }
            else if (max == color.g)
            {
                sixths = 2f + (color.b - color.r) / delta;
            }
            else
            {
                sixths = 4f + (color.r - color.g) / delta;
            }

            // The red branch can go negative: magenta gives -1 sixth, which wraps to 5/6.
            h = Mathf.Repeat(sixths / 6f, 1f);
        }

        /// <summary>8 bits per channel: each channel clamped to 0..1, times 255, rounded half to even.</summary>
        public readonly Color32 ToColor32() => new(ToByte(r), ToByte(g), ToByte(b), ToByte(a));

        /// <summary>
        /// Loses information without a cast in sight: values outside 0 to 1 are clamped and the
        /// rest rounded to 8 bits.
        /// </summary>
        public static implicit operator Color32(Color c) => c.ToColor32();

        public static Color operator +(Color x, Color y) => new(x.r + y.r, x.g + y.g, x.b + y.b, x.a + y.a);

        public static Color operator -(Color x, Color y) => new(x.r - y.r, x.g - y.g, x.b - y.b, x.a - y.a);

        public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

        public static Color operator *(Color c, float f) => new(c.r * f, c.g * f, c.b * f, c.a * f);

        public static Color operator *(float f, Color c) => c * f;

        /// <summary>
        /// Dividing by zero does not throw; channels become infinite or NaN.
        /// </summary>
        public static Color operator /(Color c, float f) => new(c.r / f, c.g / f, c.b / f, c.a / f);

        public static bool operator ==(Color x, Color y) => x.Equals(y);

        public static bool operator !=(Color x, Color y) => !x.Equals(y);

        /// <summary>
        /// Exact, but by float.Equals, so NaN equals NaN, also through the == operator. Use
        /// Approximately for computed colours.
        /// </summary>
        public readonly bool Equals(Color other) =>
            r.Equals(other.r) && g.Equals(other.g) && b.Equals(other.b) && a.Equals(other.a);

        public override readonly bool Equals(object? obj) => obj is Color other && Equals(other);

        public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);

        /// <summary>
        /// The invariant culture keeps a decimal point whatever the system's language.
        /// </summary>
        public override readonly string ToString() =>
            string.Format(CultureInfo.InvariantCulture, "RGBA({0:F3}, {1:F3}, {2:F3}, {3:F3})", r, g, b, a);

        private static byte ToByte(float channel)
        {
            // Clamping first keeps the cast within a byte. A channel of 0.5 gives 127.5, which
            // rounds to the even 128.
            float scaled = Mathf.Clamp01(channel) * 255f;
            return (byte)MathF.Round(scaled, MidpointRounding.ToEven);
        }

        /// <summary>
        /// Negative channels take the straight part, so Pow never sees a negative base. An input of
        /// 0.5 gives about 0.214.
        /// </summary>
        private static float ToLinear(float c) =>
            c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);

        /// <summary>
        /// Inverse of ToLinear; the limit is that function's limit divided by 12.92, so both switch
        /// at the same colour.
        /// </summary>
        private static float ToGamma(float c) =>
            c <= 0.0031308f ? c * 12.92f : 1.055f * MathF.Pow(c, 1f / 2.4f) - 0.055f;
    }
}
