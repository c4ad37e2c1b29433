/*
 * Screens a decoded level with a chain of yes-or-no checks that stops at the first failure. The
 * header fields come first, then the codes in the cells, then the rules about which contents may
 * share a cell. LevelStatuses.IsValidAndComplete runs this before it replays the solution, so the
 * replay never meets an undeclared platform, bug or item code. Nothing is changed or remembered
 * between calls.
 */
using System;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Game.Runtime.LevelEditing.Validation
{
    /// <summary>
    /// The checks a level from outside must pass before anything is built from it: a received code can carry any value
    /// its bits allow, and the rules assume declared codes on platforms that allow them.
    /// </summary>
    public static class ExternalLevelValidations
    {
        /// <summary>
        /// Inclusive upper bound: 0 to 5 pass, while -1 and 6 fail.
        /// </summary>
        public const int MaxDifficulty = 5;

        /// <summary>
        /// Null from the chain means that no check failed.
        /// </summary>
        public static bool IsValid(LevelDef levelDef, Cfg cfg) => FirstFailedCheckOrNull(levelDef, cfg) is null;

        /// <summary>The name of the first check the level fails, in the order they are made; none for a valid level.</summary>
        public static string? FirstFailedCheckOrNull(LevelDef levelDef, Cfg cfg)
        {
            if (!DifficultyIsValid(levelDef))
            {
                return nameof(DifficultyIsValid);
            }

            if (!ThemeIsValid(levelDef, cfg))
            {
                return nameof(ThemeIsValid);
            }

            // The code checks must stay ahead of the placement checks below, which ask a platform
            // code what it allows and so need a declared one.
            if (!ContainsOnlyRecognizedPlatformCodes(levelDef))
            {
                return nameof(ContainsOnlyRecognizedPlatformCodes);
            }

            if (!ContainsOnlyRecognizedBugCodes(levelDef))
            {
                return nameof(ContainsOnlyRecognizedBugCodes);
            }

            if (!ContainsOnlyRecognizedItemCodes(levelDef))
            {
                return nameof(ContainsOnlyRecognizedItemCodes);
            }

            // nameof ties the returned text to the method's name, so renaming a check also changes
            // what callers receive.
            if (!ContainsNoBugsOnDisallowedPlatforms(levelDef))
            {
                return nameof(ContainsNoBugsOnDisallowedPlatforms);
            }

            if (!ContainsNoItemsOnDisallowedPlatforms(levelDef))
            {
                return nameof(ContainsNoItemsOnDisallowedPlatforms);
            }

            if (!ContainsNoWallsOnDisallowedPlatforms(levelDef))
            {
                return nameof(ContainsNoWallsOnDisallowedPlatforms);
            }

            if (!ContainsNoBugsAndItemsOnSameCell(levelDef))
            {
                return nameof(ContainsNoBugsAndItemsOnSameCell);
            }

            return null;
        }

        public static bool DifficultyIsValid(LevelDef levelDef) => levelDef.difficulty >= 0 && levelDef.difficulty <= MaxDifficulty;

        public static bool ThemeIsValid(LevelDef levelDef, Cfg cfg) => cfg.Themes.IsValidIndex(levelDef.themeIndex);

        /// <summary>
        /// TrueForAll holds for an empty array, so a level without cells passes this and the other
        /// cell checks.
        /// </summary>
        public static bool ContainsOnlyRecognizedPlatformCodes(LevelDef levelDef) =>
            Array.TrueForAll(levelDef.cells, c => Enum.IsDefined(c.platform));

        /// <summary>
        /// Present is tested first, so a cell without a bug passes and its value is not read.
        /// </summary>
        public static bool ContainsOnlyRecognizedBugCodes(LevelDef levelDef) =>
            Array.TrueForAll(levelDef.cells, c => !c.bug.Present || Enum.IsDefined(c.bug.Get));

        public static bool ContainsOnlyRecognizedItemCodes(LevelDef levelDef) =>
            Array.TrueForAll(levelDef.cells, c => !c.item.Present || Enum.IsDefined(c.item.Get));

        public static bool ContainsNoBugsOnDisallowedPlatforms(LevelDef levelDef) =>
            Array.TrueForAll(levelDef.cells, c => !c.bug.Present || c.platform.AllowsBugsAndEggsToStart());

        public static bool ContainsNoItemsOnDisallowedPlatforms(LevelDef levelDef) =>
            Array.TrueForAll(levelDef.cells, c => !c.item.Present || c.platform.AllowsItemsToStart());

        public static bool ContainsNoWallsOnDisallowedPlatforms(LevelDef levelDef) =>
            Array.TrueForAll(levelDef.cells, c => !c.AnyWalls || c.platform.AllowsWalls());

        /// <summary>
        /// A bug and an item may each be allowed on the platform and still fail here together.
        /// </summary>
        public static bool ContainsNoBugsAndItemsOnSameCell(LevelDef levelDef) =>
            Array.TrueForAll(levelDef.cells, c => !(c.bug.Present && c.item.Present));
    }
}
