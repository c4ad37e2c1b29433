using System;
using System.Collections.Generic;
using System.Linq;

namespace Pellgrove.Ostrel.Runtime.Extensions
{
    public static class XEnumerable
    {
        public const string EmptyText = "<empty>";

        public static string Stringify<T>(this IEnumerable<T> sequence) => string.Join(", ", sequence.Select(x => Texts.OfPresent(x)));

        public static string Stringify<T>(this IEnumerable<T> sequence, Func<T, string> mapToStringFunction)
        {
            var items = sequence.ToList();
            return string.Join(", ", items.Select(mapToStringFunction));
        }

        public static bool None<T>(this IEnumerable<T> sequence, Func<T, bool> predicate) => !sequence.Any(predicate);

        /// <summary>The elements joined by <paramref name="separator"/>, at most <paramref name="limit"/> of them when it is 0 or more; "&lt;empty&gt;" when that gives only white space.</summary>
        public static string DebugOutput<T>(this IEnumerable<T> sequence, string separator = ", ", int limit = -1)
        {
            IEnumerable<T> taken = limit >= 0 ? sequence.Take(limit) : sequence;
            string text = string.Join(separator, taken.Select(x => Texts.OfPresent(x)));
            return string.IsNullOrWhiteSpace(text) ? EmptyText : text;
        }
    }
}
