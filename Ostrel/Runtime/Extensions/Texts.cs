using System;
using System.Globalization;

namespace Pellgrove.Ostrel.Runtime.Extensions
{
    /// <summary>Text forms for diagnostics: numbers always in the invariant culture, missing values as empty text.</summary>
    internal static class Texts
    {
        public static string Of(object? value) => value switch
        {
            null => string.Empty,
            IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
            _ => value.ToString() ?? string.Empty,
        };

        /// <summary>As <see cref="Of"/>, but a missing element is a caller's error.</summary>
        public static string OfPresent(object? value)
        {
            if (value is null)
            {
                throw new NullReferenceException("A sequence element to write as text is missing");
            }

            return Of(value);
        }
    }
}
