using System.Globalization;
using Pellgrove.Engine;

namespace Pellgrove.Game.Runtime.Configuration
{
    public sealed class LevelEditorCfg : Component
    {
        /// <summary>The number of the main built-in level whose completion unlocks the level editor.</summary>
        public int unlockedAfterLevel;

        public string GetUnlockedAfterLevelId() => unlockedAfterLevel.ToString(CultureInfo.InvariantCulture);
    }
}
