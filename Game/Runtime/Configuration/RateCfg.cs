using System;
using System.Globalization;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.UI.Map;

namespace Pellgrove.Game.Runtime.Configuration
{
    public sealed class RateCfg : Component
    {
        /// <summary>Numbers of the main built-in levels after whose first completion the rate dialog may open.</summary>
        public int[] levelsToShowAfter = Array.Empty<int>();

        /// <summary>Whether the id names a listed main built-in level; any other id, a malformed one included, is not one.</summary>
        public bool IsRateDialogLevel(string? levelId)
        {
            if (levelId is null || DevLevels.GetLevelType(levelId) != LevelType.RegularDevLevel
                || !int.TryParse(levelId, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number))
            {
                return false;
            }

            return Array.IndexOf(levelsToShowAfter, number) >= 0;
        }
    }
}
