/*
 * Draws objects from an authored array with chances proportional to their weights. A single draw
 * runs RandomIndexFromSubset over the whole array; a draw of several works on a copy and shrinks
 * the drawable part after each pick, so no entry comes twice and the authored order stays as it
 * was. Validate reports authoring problems as messages and is not called by the drawing methods.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Data.Randomization
{
    /// <summary>An authored list of weighted objects to draw from.</summary>
    [Serializable]
    public class WeightedObjects<ObjectType, WeightedObjectType>
        where WeightedObjectType : WeightedObject<ObjectType>, new()
    {
        /// <summary>
        /// Drawing from an empty array throws ArgumentException, because the weights then sum to 0.
        /// </summary>
        public WeightedObjectType[] objects = Array.Empty<WeightedObjectType>();

        /// <summary>
        /// Gives null when the drawn entry holds no object.
        /// </summary>
        public ObjectType? RandomObject() => objects[RandomIndexFromSubset(objects, objects.Length)].@object;

        /// <summary>That many distinct entries' objects, in drawing order; all entries come in authored order.</summary>
        public ObjectType?[] RandomObjects(int count)
        {
            if (count > objects.Length)
            {
                throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "Expected count to be <= object count ({0})", objects.Length));
            }

            if (count <= 0)
            {
                return Array.Empty<ObjectType?>();
            }

            // Comes before the take-all case, so a lone entry is still drawn by weight and throws
            // if its weight is 0 or less.
            if (count == 1)
            {
                return new[] { RandomObject() };
            }

            // Taking all entries needs no draw, so weights are ignored and entries of weight 0 are
            // included.
            if (count == objects.Length)
            {
                return AllObjects();
            }

            return SelectRandomObjects(count);
        }

        public ObjectType?[] AllObjects()
        {
            var all = new ObjectType?[objects.Length];
            for (int i = 0; i < objects.Length; i++)
            {
                all[i] = objects[i].@object;
            }

            return all;
        }

        /// <summary>
        /// An empty list means no problem was found.
        /// </summary>
        public virtual List<string> Validate() => ValidateInternal(false);

        /// <summary>An index drawn by weight among the first <paramref name="inclusionCount"/> entries.</summary>
        public static int RandomIndexFromSubset(WeightedObjectType[] set, int inclusionCount)
        {
            // Summed as a long so that large int weights cannot wrap to a negative total and fail
            // the check below.
            long sum = 0;
            for (int i = 0; i < inclusionCount; i++)
            {
                if (set[i].weight > 0)
                {
                    sum += set[i].weight;
                }
            }

            // Weights that are all zero or negative leave nothing to draw; refuse rather than answer an entry
            // its weight excludes.
            if (sum <= 0)
            {
                throw new ArgumentException("Sum of weights cannot be zero");
            }

            // Each positive weight is taken off r in turn, and the entry that brings it to 0 or
            // below wins. Weights 2, 0, 3 sum to 5: r of 1 or 2 picks index 0, and 3 to 5 picks
            // index 2.
            int r = RandomInt.InclusiveMax(1, (int)Math.Min(sum, int.MaxValue));
            for (int i = 0; i < inclusionCount; i++)
            {
                if (set[i].weight <= 0)
                {
                    continue;
                }

                r -= set[i].weight;
                if (r <= 0)
                {
                    return i;
                }
            }

            throw new InvalidOperationException("Unreachable: the draw lies within the sum of weights");
        }

        /// <summary>
        /// Draws without replacement and expects count to be at most objects.Length. It also needs
        /// count entries of positive weight: weights 5, 0, 0 with a count of 2 throw on the second
        /// pick, when only zeros are left.
        /// </summary>
        protected ObjectType?[] SelectRandomObjects(int count)
        {
            var copy = CopyObjects();
            int n = copy.Length;
            var result = new ObjectType?[count];
            for (int i = 0; i < count; i++)
            {
                // Only the first n - i entries can still be drawn; the swap below moves the pick
                // behind them. Picking B from A, B, C, D leaves A, D, C, B, and the next draw sees
                // A, D, C.
                int index = RandomIndexFromSubset(copy, n - i);
                result[i] = copy[index].@object;
                (copy[index], copy[n - 1 - i]) = (copy[n - 1 - i], copy[index]);
            }

            return result;
        }

        /// <summary>
        /// Creates new entries as well as a new array, so changing the copy does not touch the
        /// authored data. Only the object and the weight are carried over; a field added by a
        /// derived entry type would keep its default.
        /// </summary>
        protected WeightedObjectType[] CopyObjects()
        {
            var copy = new WeightedObjectType[objects.Length];
            for (int i = 0; i < objects.Length; i++)
            {
                copy[i] = new WeightedObjectType { @object = objects[i].@object, weight = objects[i].weight };
            }

            return copy;
        }

        /// <summary>
        /// Collects every problem it finds instead of stopping at the first; only a null array ends
        /// it early, since the later checks read its length.
        /// </summary>
        protected List<string> ValidateInternal(bool allowNull)
        {
            var messages = new List<string>();
            if (objects is null)
            {
                messages.Add("Array of weighted objects is null");
                return messages;
            }

            if (objects.Length < 2)
            {
                messages.Add(string.Format(CultureInfo.InvariantCulture, "Expected 2 or more weighted items, found {0}", objects.Length));
            }

            for (int i = 0; i < objects.Length; i++)
            {
                if (objects[i].weight <= 0)
                {
                    messages.Add(string.Format(CultureInfo.InvariantCulture, "Found invalid weight at index {0}: {1}", i, objects[i].weight));
                }

                // Starting after i reports each pair once: the same object at indices 0, 1 and 2
                // gives three messages.
                for (int j = i + 1; j < objects.Length; j++)
                {
                    // Compares references, so two null objects count as duplicates even when
                    // allowNull is true.
                    if (ReferenceEquals(objects[i].@object, objects[j].@object))
                    {
                        messages.Add(string.Format(CultureInfo.InvariantCulture, "Found duplicate objects at indices {0} and {1}", i, j));
                    }
                }

                if (!allowNull && IsNull(objects[i]))
                {
                    messages.Add(string.Format(CultureInfo.InvariantCulture, "Empty values are not allowed but found null object at index {0}", i));
                }
            }

            return messages;
        }

        /// <summary>No object, or one that is gone (a destroyed engine object).</summary>
        public static bool IsNull(WeightedObjectType item)
        {
            object? value = item.@object;
            if (value is null)
            {
                return true;
            }

            if (value is EngineObject engineObject && !EngineObject.Alive(engineObject))
            {
                return true;
            }

            // A live, non-null value still counts as empty when its text reads "null" in any
            // letter case.
            return string.Equals(value.ToString()?.ToLowerInvariant(), "null", StringComparison.Ordinal);
        }
    }
}
