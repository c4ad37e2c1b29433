/*
 * Builds a random number as text, digit by digit, so its length is not bound by the range of an
 * integer type. The length is drawn first and the digits after it.
 */
using System;
using System.Globalization;
using System.Text;

namespace Pellgrove.Ostrel.Runtime.Data.Randomization
{
    public static class RandomDigits
    {
        /// <summary>A string of decimal digits without a leading zero (a single digit may be 0).</summary>
        public static string WithLengthBetween(int minLength, int maxLength)
        {
            if (minLength <= 0)
            {
                throw new ArgumentException("Min length must be >= 1");
            }

            if (maxLength < minLength)
            {
                throw new ArgumentException("Max length must be >= min length");
            }

            // Lengths are equally likely, not the numbers: with bounds 1 and 2, "7" comes up once
            // in 20 draws and "42" once in 180.
            int length = RandomInt.InclusiveMax(minLength, maxLength);
            if (length == 1)
            {
                return RandomInt.ExclusiveMax(10).ToString(CultureInfo.InvariantCulture);
            }

            var text = new StringBuilder(length);
            text.Append(RandomInt.InclusiveMax(1, 9).ToString(CultureInfo.InvariantCulture));
            // Starts at 1 because the nonzero first digit is already in place.
            for (int i = 1; i < length; i++)
            {
                text.Append(RandomInt.ExclusiveMax(10).ToString(CultureInfo.InvariantCulture));
            }

            return text.ToString();
        }
    }
}
