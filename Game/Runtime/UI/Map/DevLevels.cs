using System;
using System.Globalization;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;

namespace Pellgrove.Game.Runtime.UI.Map
{
    /// <summary>
    /// The table of built-in levels. A main level's id is its number ("1", "2", …), a bonus level's id is "b" and its
    /// number; the number indexes the table, whose entry 0 holds no level. The progress record keeps the version it last
    /// adjusted to and re-checks unlocked features when it changes.
    /// </summary>
    public sealed class DevLevels : Asset
    {
        public int version;
        public DevLevelDefinition?[] mainLevels = Array.Empty<DevLevelDefinition?>();
        public DevLevelDefinition?[] bonusLevels = Array.Empty<DevLevelDefinition?>();

        public DevLevels(string name)
            : base(name)
        {
        }

        public int Version => version;

        public static LevelType GetLevelType(string? levelId) =>
            !string.IsNullOrEmpty(levelId) && levelId[0] == 'b' ? LevelType.BonusDevLevel : LevelType.RegularDevLevel;

        /// <summary>The number after the "b" of a bonus id, else the whole id; text that is not an integer fails with a format error.</summary>
        public static int GetLevelNumber(string levelId)
        {
            string number = GetLevelType(levelId) == LevelType.BonusDevLevel ? levelId[1..] : levelId;
            return int.Parse(number, NumberStyles.Integer, CultureInfo.InvariantCulture);
        }

        /// <summary>The code, or null: silently for a blank code, with an error for an id the table does not have.</summary>
        public string? GetLevelStringForLevelOrNull(string levelId)
        {
            var definition = Find(levelId);
            if (definition is not null)
            {
                return string.IsNullOrWhiteSpace(definition.levelString) ? null : definition.levelString;
            }

            L.ErrorAlways(name + ": level with ID \"" + levelId + "\" could not be found", LC.Levels);
            return null;
        }

        public Theme? GetThemeForLevelOrNull(string levelId)
        {
            var definition = Find(levelId);
            if (definition?.theme is not null)
            {
                return definition.theme;
            }

            L.ErrorAlways(name + ": level with ID \"" + levelId + "\" could not be found, or lacks theme", LC.Levels);
            return null;
        }

        public bool IsLastLevel(string levelId) =>
            levelId == (mainLevels.Length - 1).ToString(CultureInfo.InvariantCulture);

        private DevLevelDefinition? Find(string levelId)
        {
            var table = GetLevelType(levelId) == LevelType.BonusDevLevel ? bonusLevels : mainLevels;
            int number = GetLevelNumber(levelId);
            return number > 0 && number < table.Length ? table[number] : null;
        }
    }
}
