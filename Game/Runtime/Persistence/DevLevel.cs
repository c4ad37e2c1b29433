/*
 * Serves a built-in level from values fixed at construction. The getters answer from readonly
 * fields and Save does nothing, so an instance reads the same throughout play. The tutorial
 * pointer count also depends on the configuration and the decoded solution.
 */
using System;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.State;
using Pellgrove.Game.Runtime.Themes;

namespace Pellgrove.Game.Runtime.Persistence
{
    /// <summary>A level of the built-in level table.</summary>
    public sealed class DevLevel : Level
    {
        public readonly LevelType type;
        public readonly string id;
        public readonly string levelString;
        public readonly Theme? themeOverride;

        public DevLevel(LevelType type, string id, string levelString, Theme? themeOverride)
        {
            this.type = type;
            this.id = id;
            this.levelString = levelString;
            this.themeOverride = themeOverride;
        }

        public LevelType GetLevelType() => type;

        public string? GetIdOrNull() => id;

        public bool HasLevelString() => !string.IsNullOrWhiteSpace(levelString);

        public string GetLevelString() => levelString;

        public bool ShouldEmbedThemeInLevel() => false;

        public Theme? GetThemeOverrideOrNull() => themeOverride;

        /// <summary>Built-in levels are not stored by the game.</summary>
        public void Save(string levelString, Progress progress)
        {
        }

        /// <summary>
        /// Capped by the solution length, so that no pointer lacks a move: 5 configured pointers
        /// and a 3-move solution give 3.
        /// </summary>
        public int DetermineTutorialPointerCount(LevelDef levelDef, PointersCfg pointersCfg) =>
            Math.Min(pointersCfg.GetPointerCount(id), levelDef.solution.Length);
    }
}
