/*
 * Dictionary helpers, one that writes the entries out for diagnostics and one that fills in a
 * missing key.
 */
using System.Collections.Generic;
using System.Text;

namespace Pellgrove.Ostrel.Runtime.Extensions
{
    public static class XDictionary
    {
        /// <summary>"key=value, key=value" in the map's enumeration order; empty for an empty map.</summary>
        public static string DebugOutput<T, U>(this Dictionary<T, U> dictionary)
            where T : notnull
        {
            var text = new StringBuilder();
            foreach (var entry in dictionary)
            {
                // A null value leaves nothing after the equals sign.
                text.Append(Texts.Of(entry.Key)).Append('=').Append(Texts.Of(entry.Value)).Append(", ");
            }

            // Cuts the separator left by the last entry; an empty map has none to cut.
            if (text.Length >= 2)
            {
                text.Length -= 2;
            }

            return text.ToString();
        }

        public static void EnsureKeyExists<T, U>(this Dictionary<T, U> dictionary, T key, U defaultValue)
            where T : notnull
        {
            // TryAdd leaves an existing entry as it is, even one whose value is null.
            dictionary.TryAdd(key, defaultValue);
        }
    }
}
