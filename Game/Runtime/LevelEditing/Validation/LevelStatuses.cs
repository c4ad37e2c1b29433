using System;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Game.Runtime.LevelEditing.Validation
{
    /// <summary>Where a level stands on the way to publishable, and the proof that its stored solution solves it.</summary>
    public static class LevelStatuses
    {
        public static LevelStatus GetStatus(LevelDef levelDef, Cfg cfg)
        {
            if (!levelDef.HasPlatformsWhereBugsAndEggsCanStart())
            {
                return LevelStatus.NoSpawnPlatforms;
            }

            if (!levelDef.HasMovableBugs())
            {
                return LevelStatus.SpawnPlatforms;
            }

            if (levelDef.CountStars() != levelDef.CountControlledBugsAndEggs())
            {
                return LevelStatus.MovableBugs;
            }

            return HasCorrectSolution(levelDef, cfg) ? LevelStatus.Complete : LevelStatus.BugsAndStarsBalanced;
        }

        public static bool IsComplete(LevelDef levelDef, Cfg cfg) => GetStatus(levelDef, cfg) == LevelStatus.Complete;

        public static bool IsPlayableInEditor(LevelDef levelDef) => levelDef.HasPlatformsWhereBugsAndEggsCanStart() && levelDef.HasMovableBugs();

        public static bool HasCorrectSolution(LevelDef levelDef, Cfg cfg) => SolutionCheck.Run(levelDef, cfg).Completes;

        /// <summary>Both checks a level from outside must pass: valid in every field, and proven by its solution.</summary>
        public static bool IsValidAndComplete(LevelDef levelDef, Cfg cfg)
        {
            ArgumentNullException.ThrowIfNull(levelDef);
            return ExternalLevelValidations.IsValid(levelDef, cfg) && IsComplete(levelDef, cfg);
        }
    }
}
