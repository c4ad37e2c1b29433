using System;
using System.Text.RegularExpressions;

namespace Pellgrove.Ostrel.Runtime.Extensions
{
    public static class XEnum
    {
        /// <summary>Every declared value, in ascending order of the underlying number (negative ones first).</summary>
        public static E[] Values<E>()
            where E : struct, Enum
        {
            E[] values = Enum.GetValues<E>();
            var keys = new decimal[values.Length];
            for (int i = 0; i < values.Length; i++)
            {
                keys[i] = Convert.ToDecimal(values[i], System.Globalization.CultureInfo.InvariantCulture);
            }

            Array.Sort(keys, values);
            return values;
        }

        /// <summary>The member name with a blank between each lower-case letter and a following capital: PlatformHigh becomes "Platform High".</summary>
        public static string NameToWords(this Enum value) => Regex.Replace(value.ToString(), "([a-z])([A-Z])", "$1 $2");
    }
}
