using System;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.UI.Map;

namespace Pellgrove.Game.Runtime.Configuration
{
    public sealed class RateCfg : Component
    {
        /// <summary>Numbers of the main built-in levels after whose first completion the rate dialog may open.</summary>
        public int[] levelsToShowAfter = Array.Empty<int>();

        public bool IsRateDialogLevel(string? levelId)
        {
            if (levelId is null || DevLevels.GetLevelType(levelId) != LevelType.RegularDevLevel)
            {
                return false;
            }

            return Array.IndexOf(levelsToShowAfter, DevLevels.GetLevelNumber(levelId)) >= 0;
        }
    }
}
