/*
 * Formats longs independently of culture and clamps them, testing the lower bound first: with
 * crossed bounds 10 and 5, 7 gives 10 and 12 gives 5.
 */
using System.Globalization;

namespace Pellgrove.Ostrel.Runtime.Extensions
{
    public static class XLong
    {
        public static string ToStringSafe(this long value) => value.ToString(CultureInfo.InvariantCulture);

        public static long Clamp(this long value, long minimum, long maximum)
        {
            if (value < minimum)
            {
                return minimum;
            }

            return value < maximum ? value : maximum;
        }
    }
}
