/*
 * Pairs every bug with a slot of its own so that the summed distance is smallest.
 * CalculateOptimalPaths starts a recursive search that extends one shared partial list, compares
 * each full assignment with the best so far and backtracks. With distances {1, 2} and {1, 9}, bug
 * 0 gives up its nearest slot: 2 + 1 = 3 beats 1 + 9 = 10.
 */
using System.Collections.Generic;

namespace Pellgrove.Game.Runtime.Mechanics.Graphics
{
    /// <summary>The assignment of bugs to slots with the least total travel; stacks hold at most three bugs, so an exhaustive search does.</summary>
    public sealed class OptimalRelocation
    {
        /// <summary>
        /// Row is the bug, column the slot; each row needs at least n entries, or the search runs
        /// out of range.
        /// </summary>
        private readonly float[][] distances;
        private readonly int n;
        private List<RelocationPath> optimalPaths;
        private bool found;

        public OptimalRelocation(float[][] distances)
        {
            this.distances = distances;
            n = distances.Length;
            optimalPaths = new List<RelocationPath>(n);
        }

        public List<RelocationPath> CalculateOptimalPaths()
        {
            Search(new List<RelocationPath>(n));
            // Every bug occurs exactly once, so after sorting entry i belongs to bug i.
            optimalPaths.Sort((a, b) => a.fromIndex.CompareTo(b.fromIndex));
            return optimalPaths;
        }

        public float CalculateTotalDistance(List<RelocationPath> paths)
        {
            float total = 0f;
            foreach (var path in paths)
            {
                total += distances[path.fromIndex][path.toIndex];
            }

            return total;
        }

        public static bool ContainsOrigin(List<RelocationPath> paths, int i) => paths.Exists(p => p.fromIndex == i);

        public static bool ContainsDestination(List<RelocationPath> paths, int j) => paths.Exists(p => p.toIndex == j);

        // Equal totals keep the first assignment reached, in lexicographic order of the slots of bug 0, bug 1, ...
        private void Search(List<RelocationPath> partial)
        {
            if (partial.Count == n)
            {
                // Without the flag the first candidate would be compared with an empty list, whose
                // total of 0 no ordinary distance beats.
                if (!found || CalculateTotalDistance(partial) < CalculateTotalDistance(optimalPaths))
                {
                    // A copy is needed because backtracking goes on changing partial.
                    optimalPaths = new List<RelocationPath>(partial);
                    found = true;
                }

                return;
            }

            for (int i = 0; i < n; i++)
            {
                if (ContainsOrigin(partial, i))
                {
                    continue;
                }

                for (int j = 0; j < n; j++)
                {
                    if (ContainsDestination(partial, j))
                    {
                        continue;
                    }

                    partial.Add(new RelocationPath(i, j));
                    Search(partial);
                    partial.RemoveAt(partial.Count - 1);
                }
            }
        }
    }
}
