/*
 * Groups feature codes by category and offers set arithmetic over them. Progress subtracts the
 * unlocked set from a level's set to get what is new, then adds that difference to the unlocked
 * set. Each operation pairs a list only with its counterpart, since the same number means
 * different things in different categories. A new category has to be added to every operation that
 * goes through the lists.
 */
using System.Collections.Generic;
using System.Linq;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Data.Utilities;

namespace Pellgrove.Game.Runtime.State
{
    /// <summary>
    /// What a level contains, what is unlocked, or the difference of the two: six lists of codes, each sorted ascending
    /// without duplicates. <see cref="walls"/> holds 0 when walls are present or unlocked.
    /// </summary>
    public sealed class LevelFeatures : Duplicable<LevelFeatures>
    {
        public List<int> platforms = new();
        public List<int> walls = new();
        public List<int> items = new();
        public List<int> bugs = new();
        /// <summary>
        /// Eggs use the same codes as bugs but are tracked apart, so having a bug does not imply
        /// having its egg.
        /// </summary>
        public List<int> eggs = new();
        public List<int> themes = new();

        public LevelFeatures()
        {
        }

        /// <summary>
        /// Keeps the given lists without copying or sorting them, so callers must hand over sorted
        /// lists without duplicates that nobody else changes.
        /// </summary>
        public LevelFeatures(List<int> platforms, List<int> walls, List<int> items, List<int> bugs, List<int> eggs, List<int> themes)
        {
            this.platforms = platforms;
            this.walls = walls;
            this.items = items;
            this.bugs = bugs;
            this.eggs = eggs;
            this.themes = themes;
        }

        public static LevelFeatures None() => new();

        /// <summary>Every platform kind, walls and the three stars are there from the start; bugs, eggs, mushrooms and themes are earned.</summary>
        public static LevelFeatures InitialUnlocked() => new(
            new List<int> { 0, 1, 2, 3, 4 },
            new List<int> { 0 },
            new List<int> { 0, 1, 2 },
            new List<int>(),
            new List<int>(),
            new List<int>());

        /// <summary>
        /// Builds a new object and works list by list. With items 0, 1 and 3 here and 0, 1 and 2 in
        /// the other, the result holds only item 3.
        /// </summary>
        public LevelFeatures Subtract(LevelFeatures other) => new(
            SortedCodes.Subtract(platforms, other.platforms),
            SortedCodes.Subtract(walls, other.walls),
            SortedCodes.Subtract(items, other.items),
            SortedCodes.Subtract(bugs, other.bugs),
            SortedCodes.Subtract(eggs, other.eggs),
            SortedCodes.Subtract(themes, other.themes));

        /// <summary>
        /// Changes this object's lists in place, so whoever holds this object sees the additions.
        /// </summary>
        public void AddFeatures(LevelFeatures delta)
        {
            SortedCodes.Add(platforms, delta.platforms);
            SortedCodes.Add(walls, delta.walls);
            SortedCodes.Add(items, delta.items);
            SortedCodes.Add(bugs, delta.bugs);
            SortedCodes.Add(eggs, delta.eggs);
            SortedCodes.Add(themes, delta.themes);
        }

        public bool IsPopulated() =>
            platforms.Count > 0 || walls.Count > 0 || items.Count > 0 || bugs.Count > 0 || eggs.Count > 0 || themes.Count > 0;

        public bool HasPlatform(PlatformCode code) => platforms.Contains((int)code);

        /// <summary>
        /// Walls have no kinds, so the single code 0 serves as a yes-or-no marker.
        /// </summary>
        public bool HasWall() => walls.Contains(0);

        public bool HasItem(ItemCode code) => items.Contains((int)code);

        public bool HasBug(BugCode code) => bugs.Contains((int)code);

        public bool HasEgg(BugCode code) => eggs.Contains((int)code);

        public bool HasTheme(int index) => themes.Contains(index);

        /// <summary>
        /// Casts each stored number into a fresh list in the same ascending order; changing the
        /// result leaves the stored codes alone.
        /// </summary>
        public List<PlatformCode> GetPlatforms() => platforms.Select(v => (PlatformCode)v).ToList();

        public List<ItemCode> GetItems() => items.Select(v => (ItemCode)v).ToList();

        public List<BugCode> GetBugs() => bugs.Select(v => (BugCode)v).ToList();

        public List<BugCode> GetEggs() => eggs.Select(v => (BugCode)v).ToList();

        public List<int> GetThemeIndices() => new(themes);

        /// <summary>
        /// Each list is duplicated, because a shared one would let AddFeatures on the copy alter
        /// the source too.
        /// </summary>
        public LevelFeatures Copy() => new(new(platforms), new(walls), new(items), new(bugs), new(eggs), new(themes));

        public bool DifferentFrom(LevelFeatures other) =>
            !SortedCodes.Same(platforms, other.platforms) || !SortedCodes.Same(walls, other.walls) || !SortedCodes.Same(items, other.items)
            || !SortedCodes.Same(bugs, other.bugs) || !SortedCodes.Same(eggs, other.eggs) || !SortedCodes.Same(themes, other.themes);

        /// <summary>
        /// JSON with an explicit null replaces the field initialisers. ProgressFile asks this
        /// before using a record, since the other methods here expect all six lists to exist.
        /// </summary>
        internal bool HasNullList() => platforms is null || walls is null || items is null || bugs is null || eggs is null || themes is null;
    }
}
