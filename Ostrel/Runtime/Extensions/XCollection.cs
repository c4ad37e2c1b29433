using System.Collections;
using System.Collections.Generic;
using System.Runtime.CompilerServices;

namespace Pellgrove.Ostrel.Runtime.Extensions
{
    /// <summary>
    /// Whether a collection holds anything. Most collections implement several of the count interfaces at once (a list
    /// is all three), so the priorities pick one and no call is ambiguous.
    /// </summary>
    public static class XCollection
    {
        public static bool Empty(this ICollection collection) => collection.Count == 0;

        public static bool Populated(this ICollection collection) => collection.Count != 0;

        [OverloadResolutionPriority(1)]
        public static bool Empty<T>(this ICollection<T> collection) => collection.Count == 0;

        [OverloadResolutionPriority(1)]
        public static bool Populated<T>(this ICollection<T> collection) => collection.Count != 0;

        [OverloadResolutionPriority(2)]
        public static bool Empty<T>(this IReadOnlyCollection<T> collection) => collection.Count == 0;

        [OverloadResolutionPriority(2)]
        public static bool Populated<T>(this IReadOnlyCollection<T> collection) => collection.Count != 0;
    }
}
