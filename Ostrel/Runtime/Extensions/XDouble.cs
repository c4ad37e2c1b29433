using System;
using System.Globalization;

namespace Pellgrove.Ostrel.Runtime.Extensions
{
    public static class XDouble
    {
        // 2^63: the first double past the long range (long.MaxValue itself rounds up to it as a double).
        private const double LongRangeEnd = 9223372036854775808.0;

        /// <summary>The nearest integer, halves away from zero; a value past the int range or not finite is refused.</summary>
        public static int Round(this double value) => ToInt(Math.Round(value, MidpointRounding.AwayFromZero), value);

        /// <summary>The smallest integer not below the value; a value past the long range or not finite is refused.</summary>
        public static long Ceil(this double value)
        {
            double ceiling = Math.Ceiling(value);
            if (!double.IsFinite(ceiling) || ceiling < -LongRangeEnd || ceiling >= LongRangeEnd)
            {
                throw NotAWholeNumber(value, "a 64-bit");
            }

            return (long)ceiling;
        }

        /// <summary>
        /// An already rounded value as an int. A cast would turn an overflow or not-a-number into a silent wrong number,
        /// so those are refused with the original value named.
        /// </summary>
        internal static int ToInt(double rounded, double original)
        {
            if (!double.IsFinite(rounded) || rounded < int.MinValue || rounded > int.MaxValue)
            {
                throw NotAWholeNumber(original, "an int");
            }

            return (int)rounded;
        }

        private static OverflowException NotAWholeNumber(double value, string kind) =>
            new(string.Format(CultureInfo.InvariantCulture, "{0} does not fit {1} whole number", value, kind));
    }
}
