using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.State;
using Pellgrove.Game.Runtime.Themes;

namespace Pellgrove.Game.Runtime.Persistence
{
    /// <summary>What every playable level offers, built-in or made by the player.</summary>
    public interface Level
    {
        LevelType GetLevelType();

        /// <summary>"1", "2", … for regular built-in levels, "b1", … for bonus levels; null for a user level.</summary>
        string? GetIdOrNull();

        bool HasLevelString();

        string GetLevelString();

        /// <summary>Whether the editor writes its chosen theme into the code's theme index.</summary>
        bool ShouldEmbedThemeInLevel();

        /// <summary>A theme that replaces the code's theme index, or null.</summary>
        Theme? GetThemeOverrideOrNull();

        void Save(string levelString, Progress progress);

        int DetermineTutorialPointerCount(LevelDef levelDef, PointersCfg pointersCfg);
    }
}
