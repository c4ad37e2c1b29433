/*
 * Array helpers for swapping, random choice, comparison and copying. Swap and ShuffleInline change
 * the array they are given; ShallowCopy, Flatten and Slice fill a new one and leave their input
 * alone. The random members all draw through RandomInt, with the array length as the excluded
 * upper bound.
 */
using System;
using System.Collections.Generic;
using Pellgrove.Ostrel.Runtime.Data.Randomization;

namespace Pellgrove.Ostrel.Runtime.Extensions
{
    public static class XArray
    {
        /// <summary>
        /// Equal indices return before the array is touched, so they are not range-checked.
        /// </summary>
        public static void Swap<T>(this T[] array, int index1, int index2)
        {
            if (index1 == index2)
            {
                return;
            }

            (array[index1], array[index2]) = (array[index2], array[index1]);
        }

        /// <summary>Whether some element equals the item (the element type's own equality).</summary>
        public static bool Includes<T>(this T[] array, T item) => Array.IndexOf(array, item) >= 0;

        /// <summary>Forward Fisher–Yates: every order equally likely, one draw per element.</summary>
        public static void ShuffleInline<T>(this T[] array)
        {
            int n = array.Length;
            for (int i = 0; i < n; i++)
            {
                // Drawing from i upwards leaves the positions before i settled; drawing from the
                // whole array each time would make some orders likelier than others. With j equal
                // to i the element stays put.
                int j = RandomInt.ExclusiveMax(i, n);
                if (j != i)
                {
                    (array[i], array[j]) = (array[j], array[i]);
                }
            }
        }

        public static int RandomIndex<T>(this T[] array) => RandomInt.ExclusiveMax(array.Length);

        public static T RandomItem<T>(this T[] array) => array[RandomInt.ExclusiveMax(array.Length)];

        /// <summary>A uniformly random element other than the first occurrence of <paramref name="exclude"/>.</summary>
        public static T RandomItemExcluding<T>(this T[] array, T exclude)
        {
            int k = exclude is null ? -1 : Array.IndexOf(array, exclude);
            // An item that is not in the array excludes nothing, so the draw covers the full
            // length.
            if (k < 0)
            {
                return RandomItem(array);
            }

            // The last position stands in for the excluded one, so one draw suffices.
            int r = RandomInt.ExclusiveMax(array.Length - 1);
            // For [a, b, c, d] without b, k is 1 and r is 0, 1 or 2, giving a, d or c, each
            // equally likely.
            return r == k ? array[array.Length - 1] : array[r];
        }

        /// <summary>
        /// Elements of a reference type are shared with the source; only the array is new.
        /// </summary>
        public static T[] ShallowCopy<T>(this T[] array)
        {
            var copy = new T[array.Length];
            Array.Copy(array, copy, array.Length);
            return copy;
        }

        public static bool IsIdenticalTo<T>(this T[] array, T[] otherArray)
        {
            if (array.Length != otherArray.Length)
            {
                return false;
            }

            // The default comparer accepts null elements and uses the type's own equality, so
            // nested arrays match by reference, not by content.
            var comparer = EqualityComparer<T>.Default;
            for (int i = 0; i < array.Length; i++)
            {
                if (!comparer.Equals(array[i], otherArray[i]))
                {
                    return false;
                }
            }

            return true;
        }

        public static T[] Flatten<T>(this T[][] arrays)
        {
            // The lengths are summed first so that the result is allocated once. Inner lengths 2,
            // 0 and 3 give 5 slots, filled from positions 0, 2 and 2; a null inner array throws
            // here.
            int length = 0;
            foreach (var inner in arrays)
            {
                length += inner.Length;
            }

            var result = new T[length];
            int at = 0;
            foreach (var inner in arrays)
            {
                Array.Copy(inner, 0, result, at, inner.Length);
                at += inner.Length;
            }

            return result;
        }

        /// <summary>
        /// The range must lie inside the array: Array.Copy throws when it runs past the end, it is
        /// not shortened to fit.
        /// </summary>
        public static T[] Slice<T>(this T[] array, int startIndex, int length)
        {
            var result = new T[length];
            Array.Copy(array, startIndex, result, 0, length);
            return result;
        }
    }
}
