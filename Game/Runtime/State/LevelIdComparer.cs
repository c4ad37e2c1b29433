/*
 * Orders level ids first by a key character and then by number, so that numeric parts compare by
 * value and not as text. ProgressDevLevels sorts its completed ids with the shared instance.
 */
using System.Collections.Generic;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Game.Runtime.State
{
    /// <summary>The order of built-in level ids: "1" &lt; "2" &lt; "10" &lt; "b1" &lt; "b2" &lt; "b10".</summary>
    public sealed class LevelIdComparer : IComparer<string?>
    {
        public static readonly LevelIdComparer Instance = new();

        private LevelIdComparer()
        {
        }

        public int Compare(string? a, string? b)
        {
            // Null sorts before any id, and two nulls are equal.
            if (a is null || b is null)
            {
                return a is null ? (b is null ? 0 : -1) : 1;
            }

            char keyA = Key(a);
            char keyB = Key(b);
            if (keyA != keyB)
            {
                return keyA.CompareTo(keyB);
            }

            return Number(a).CompareTo(Number(b));
        }

        /// <summary>
        /// Ids that start with a digit share the key 'a', which puts them before the 'b' ids; an
        /// empty id gets the lowest key.
        /// </summary>
        private static char Key(string id) => id.Length > 0 && char.IsAsciiDigit(id[0]) ? 'a' : id.Length > 0 ? id[0] : '\0';

        /// <summary>
        /// Drops a leading non-digit before parsing, so "b10" gives 10 and sorts after "b2". The
        /// length test comes first because an empty id has no first character to inspect.
        /// </summary>
        private static int Number(string id) => (id.Length == 0 || char.IsAsciiDigit(id[0]) ? id : id[1..]).ParseIntSafe();
    }
}
