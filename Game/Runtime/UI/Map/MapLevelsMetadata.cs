using System.Collections.Generic;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;

namespace Pellgrove.Game.Runtime.UI.Map
{
    /// <summary>
    /// The map's levels in hierarchy order, found by id, and who unlocks whom. Unlocking goes both ways: a level's
    /// completion unlocks the levels it names and the levels that name it.
    /// </summary>
    public sealed class MapLevelsMetadata
    {
        private static readonly List<string> EmptyList = new();

        private readonly MapLevel[] levels;
        private readonly Dictionary<string, MapLevel> levelsById = new();
        private readonly Dictionary<string, List<string>> levelUnlockPaths = new();

        private MapLevelsMetadata(MapLevel[] levels)
        {
            this.levels = levels;
            foreach (var level in levels)
            {
                levelsById[level.Id] = level;
            }

            CreateLevelUnlockPaths();
        }

        public static MapLevelsMetadata Create(MapLevel[] levels) => new(levels);

        public MapLevel[] GetLevels() => levels;

        public bool HasLevel(string levelId) => levelsById.ContainsKey(levelId);

        /// <summary>An id that is not on the map is a missing-key error: callers ask <see cref="HasLevel"/> first.</summary>
        public MapLevel GetLevelById(string levelId) => levelsById[levelId];

        public List<string> GetLevelsUnlockedBy(string levelId) => levelUnlockPaths.TryGetValue(levelId, out var ids) ? ids : EmptyList;

        // A path to an id the map does not have would break every completion of its level, so it is left out, loudly.
        private void CreateLevelUnlockPaths()
        {
            foreach (var level in levels)
            {
                foreach (string unlockId in level.UnlockIds)
                {
                    if (!levelsById.ContainsKey(unlockId))
                    {
                        L.WarnAlways("Map level \"" + level.Id + "\" unlocks \"" + unlockId + "\", which is not on the map; the path is skipped", LC.Levels);
                        continue;
                    }

                    Add(level.Id, unlockId);
                    Add(unlockId, level.Id);
                }
            }
        }

        private void Add(string from, string to)
        {
            if (!levelUnlockPaths.TryGetValue(from, out var list))
            {
                list = new List<string>();
                levelUnlockPaths[from] = list;
            }

            list.Add(to);
        }
    }
}
