using System;
using System.Globalization;
using Pellgrove.Ostrel.Runtime.Devices;

namespace Pellgrove.Ostrel.Runtime.Extensions
{
    public static class XInt
    {
        public static int NonNegative(this int value) => value > 0 ? value : 0;

        public static int Clamp(this int value, int minimum, int maximum)
        {
            if (value < minimum)
            {
                return minimum;
            }

            return value < maximum ? value : maximum;
        }

        public static int ClampUnordered(this int value, int extreme1, int extreme2) =>
            extreme1 <= extreme2 ? Clamp(value, extreme1, extreme2) : Clamp(value, extreme2, extreme1);

        /// <summary>value + 1, or 0 at or past the end of the circle.</summary>
        public static int CircularIncrement(this int value, int circleSize) => value < circleSize - 1 ? value + 1 : 0;

        /// <summary>
        /// The shorter side of the screen in pixels: 1000 screen units span it. A minimised window's 0×0 is not a size:
        /// the last non-zero one is used, so the Baseline is never 0.
        /// </summary>
        public static int Baseline() => Math.Min(Screens.Width(), Screens.Height());

        /// <summary>Screen units to pixels.</summary>
        public static float Px(float widthUnits) => (float)Baseline() / 1000f * widthUnits;

        /// <summary>Screen units to whole pixels, halves to even (font sizes).</summary>
        public static int Pt(float widthUnits)
        {
            double pixels = Px(widthUnits);
            return XDouble.ToInt(Math.Round(pixels, MidpointRounding.ToEven), pixels);
        }

        /// <summary>Pixels to screen units.</summary>
        public static float Units(float pixels) => pixels * 1000f / Baseline();

        public static string ToStringSafe(this int value) => value.ToString(CultureInfo.InvariantCulture);
    }
}
