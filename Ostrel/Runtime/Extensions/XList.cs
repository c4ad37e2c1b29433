/*
 * Copies, shuffles, samples, compares and merges lists. Random choices go through RandomInt, and
 * equality is the element type's default one, as in List's own IndexOf, Contains and Remove. The
 * shuffle, removal and add methods change the list they are called on, while Copy builds a new
 * one.
 */
using System.Collections.Generic;
using Pellgrove.Ostrel.Runtime.Data.Randomization;
using Pellgrove.Ostrel.Runtime.Data.Utilities;

namespace Pellgrove.Ostrel.Runtime.Extensions
{
    public static class XList
    {
        /// <summary>A new list of independent copies of the elements, in order.</summary>
        public static List<T> Copy<T>(this List<T> list)
            where T : Duplicable<T>
        {
            var copy = new List<T>(list.Count);
            foreach (var item in list)
            {
                copy.Add(item.Copy());
            }

            return copy;
        }

        /// <summary>Forward Fisher–Yates, as for arrays.</summary>
        public static void ShuffleInline<T>(this List<T> list)
        {
            int n = list.Count;
            for (int i = 0; i < n; i++)
            {
                // Positions before i are settled, so the partner comes from i to the end. It may
                // be i itself, which leaves the element in place.
                int j = RandomInt.ExclusiveMax(i, n);
                if (j != i)
                {
                    (list[i], list[j]) = (list[j], list[i]);
                }
            }
        }

        public static T RandomItem<T>(this List<T> list) => list[RandomInt.ExclusiveMax(list.Count)];

        /// <summary>A uniformly random element other than the first occurrence of <paramref name="exclude"/>.</summary>
        public static T RandomItemExcluding<T>(this List<T> list, T exclude)
        {
            int k = exclude is null ? -1 : list.IndexOf(exclude);
            if (k < 0)
            {
                return RandomItem(list);
            }

            // Draws from one slot fewer and lets the last element stand in for the excluded one.
            // With four elements and k = 1, r is 0, 1 or 2, and 1 is answered with element 3, so
            // the three others are equally likely. The list needs a second element here.
            int r = RandomInt.ExclusiveMax(list.Count - 1);
            return r == k ? list[list.Count - 1] : list[r];
        }

        public static bool IsIdenticalTo<T>(this List<T> list, List<T> otherList)
        {
            if (list.Count != otherList.Count)
            {
                return false;
            }

            // Order counts: the same elements in another order are not identical.
            var comparer = EqualityComparer<T>.Default;
            for (int i = 0; i < list.Count; i++)
            {
                if (!comparer.Equals(list[i], otherList[i]))
                {
                    return false;
                }
            }

            return true;
        }

        public static bool DifferentFrom<T>(this List<T> list, List<T> otherList) => !list.IsIdenticalTo(otherList);

        /// <summary>One removal per occurrence in <paramref name="otherList"/>: the first equal element each time.</summary>
        public static void RemoveItemsPresentIn<T>(this List<T> list, List<T> otherList)
        {
            // The two must be different list objects, since removing from a list while it is
            // enumerated throws.
            foreach (var item in otherList)
            {
                list.Remove(item);
            }
        }

        public static void AddIfNotPresent<T>(this List<T> list, T item)
        {
            if (!list.Contains(item))
            {
                list.Add(item);
            }
        }

        public static void AddItemsIfNotPresent<T>(this List<T> list, List<T> otherList)
        {
            foreach (var item in otherList)
            {
                // Each addition is seen by the next check, so adding {2, 2} to {1} gives {1, 2}.
                list.AddIfNotPresent(item);
            }
        }
    }
}
