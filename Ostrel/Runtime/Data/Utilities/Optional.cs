using System;
using System.Globalization;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Data.Utilities
{
    /// <summary>
    /// A value that may be absent. The default instance is absent, so an optional field of a record
    /// starts empty. It is copied on assignment: to change an optional held in a record, call
    /// <see cref="Set"/> or <see cref="Unset"/> on the record's field itself.
    /// </summary>
    public struct Optional<T>
    {
        public const string GetWhenMissingMessage = "Cannot invoke Get when value is not present";

        [SerializeField]
        private bool present;

        [SerializeField]
        private T value;

        private Optional(T value)
        {
            present = true;
            this.value = value;
        }

        public static implicit operator Optional<T>(T value) => new(value);

        public static Optional<T> Empty() => default;

        public readonly bool Present => present;

        public readonly bool Missing => !present;

        public readonly T Get => present ? value : throw new InvalidOperationException(GetWhenMissingMessage);

        public readonly T OrElse(T fallbackValue) => present ? value : fallbackValue;

        public void Set(T newValue)
        {
            value = newValue;
            present = true;
        }

        public void Unset()
        {
            value = default!;
            present = false;
        }

        public override readonly string ToString()
        {
            if (!present)
            {
                return "(not present)";
            }

            return value switch
            {
                null => "null",
                IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
                _ => value.ToString() ?? string.Empty,
            };
        }
    }
}
