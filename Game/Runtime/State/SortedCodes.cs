/*
 * Treats integer lists as sorted sets. Subtract and Distinct build a new list and leave their
 * inputs alone, while Add changes its first argument in place. Each tests membership by a linear
 * scan and sorts once at the end, so the inputs may come in any order.
 */
using System.Collections.Generic;

namespace Pellgrove.Game.Runtime.State
{
    /// <summary>List operations shared by the feature records, whose lists are sorted ascending without duplicates.</summary>
    internal static class SortedCodes
    {
        /// <summary>
        /// Repeats in the input are dropped as well: [3, 1, 3, 2] without [2] gives [1, 3].
        /// </summary>
        public static List<int> Subtract(List<int> values, List<int> remove)
        {
            var result = new List<int>(values.Count);
            foreach (int value in values)
            {
                if (!remove.Contains(value) && !result.Contains(value))
                {
                    result.Add(value);
                }
            }

            result.Sort();
            return result;
        }

        /// <summary>
        /// Each value is checked against the growing list, so repeats within the additions go in
        /// once: [2, 5] with [4, 4, 2] becomes [2, 4, 5].
        /// </summary>
        public static void Add(List<int> values, List<int> add)
        {
            foreach (int value in add)
            {
                if (!values.Contains(value))
                {
                    values.Add(value);
                }
            }

            values.Sort();
        }

        public static List<int> Distinct(IEnumerable<int> values)
        {
            var result = new List<int>();
            foreach (int value in values)
            {
                if (!result.Contains(value))
                {
                    result.Add(value);
                }
            }

            result.Sort();
            return result;
        }

        /// <summary>
        /// Compares by position, so [1, 2] and [2, 1] differ; it tells whether two sets are equal
        /// only if both lists are sorted and free of duplicates.
        /// </summary>
        public static bool Same(List<int> a, List<int> b)
        {
            if (a.Count != b.Count)
            {
                return false;
            }

            for (int i = 0; i < a.Count; i++)
            {
                if (a[i] != b[i])
                {
                    return false;
                }
            }

            return true;
        }
    }
}
