using System.Collections;

namespace Pellgrove.Ostrel.Runtime.Extensions
{
    public static class XCollection
    {
        public static bool Empty(this ICollection collection) => collection.Count == 0;

        public static bool Populated(this ICollection collection) => collection.Count != 0;
    }
}
