/*
 * Keeps a sorted set of bug codes as plain integers and does set arithmetic on it through
 * SortedCodes. Progress subtracts the explained set from a level's set to find what is new, then
 * adds that difference back.
 */
using System.Collections.Generic;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Data.Utilities;

namespace Pellgrove.Game.Runtime.State
{
    /// <summary>The bug kinds whose explanation the player has seen (or a level's bug kinds), sorted ascending without duplicates.</summary>
    public sealed class ExplainedFeatures : Duplicable<ExplainedFeatures>
    {
        public List<int> bugs = new();

        public ExplainedFeatures()
        {
        }

        /// <summary>
        /// Keeps the given list itself, so the caller must pass it sorted and without duplicates.
        /// </summary>
        public ExplainedFeatures(List<int> bugs) => this.bugs = bugs;

        public static ExplainedFeatures Initial() => new();

        public ExplainedFeatures Subtract(ExplainedFeatures other) => new(SortedCodes.Subtract(bugs, other.bugs));

        public void Add(ExplainedFeatures delta) => SortedCodes.Add(bugs, delta.bugs);

        public bool IsPopulated() => bugs.Count > 0;

        public int Count() => bugs.Count;

        public BugCode GetBugCodeAtIndex(int index) => (BugCode)bugs[index];

        /// <summary>
        /// The list is duplicated because Add changes it in place.
        /// </summary>
        public ExplainedFeatures Copy() => new(new List<int>(bugs));

        public bool DifferentFrom(ExplainedFeatures other) => !SortedCodes.Same(bugs, other.bugs);
    }
}
