using System;

namespace Pellgrove.Ostrel.Runtime.Events.Exceptions
{
    /// <summary>Thrown by the default branch of a switch over an enumeration that met a value it does not handle.</summary>
    public class UnrecognizedValueException : Exception
    {
        public const string Format = "Encountered unexpected {0}: {1}";

        public UnrecognizedValueException(object? value)
            : base(MessageFor(value))
        {
        }

        public UnrecognizedValueException(string message)
            : base(message)
        {
        }

        private static string MessageFor(object? value)
        {
            if (value is null)
            {
                return string.Format(System.Globalization.CultureInfo.InvariantCulture, Format, "value", "null");
            }

            // An enumeration value prints its member name, or its number when no member has it.
            string text = value is IFormattable formattable
                ? formattable.ToString(null, System.Globalization.CultureInfo.InvariantCulture)
                : value.ToString() ?? string.Empty;
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, Format, value.GetType().Name, text);
        }
    }
}
