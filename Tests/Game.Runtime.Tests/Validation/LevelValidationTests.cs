/*
 * Tests three judgements about a level: whether a received one passes the external checks, how far
 * an edited one has come towards completion, and whether its stored solution really solves it. The
 * levels are fixtures, short parsed rows, or copies with one detail changed, all made by the
 * ValidationLevels helpers that are imported statically along with Cfg. Each data method feeds one
 * theory, which also compares the detailed result with the matching yes-or-no method, so the two
 * cannot drift apart.
 */
using System.Collections.Generic;
using Pellgrove.Game.Runtime.LevelEditing.Validation;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Data.Utilities;
using Xunit;
using static Pellgrove.Game.Runtime.Tests.Validation.ValidationLevels;

namespace Pellgrove.Game.Runtime.Tests.Validation
{
    public sealed class LevelValidationTests
    {
        /// <summary>
        /// Default values that stand for an empty slot in WithCell, named so the cases below show
        /// which argument is left out.
        /// </summary>
        private static readonly Optional<BugCode> NoBug = default;
        private static readonly Optional<ItemCode> NoItem = default;

        // The walkers fixture: a snail at (5, 8) with its star at (6, 8), and free cells from (7, 8) on.
        public static IEnumerable<object?[]> BrokenLevels()
        {
            // The cases build on this one object, so the With helpers must leave it as it is. Each
            // case changes a single thing, so the named check is the first to fail; null means
            // that the level passes.
            var level = Fixture("walkers");
            yield return new object?[] { "valid", level, null };
            // Difficulty is tested on both sides of its limits: 0 and 5 pass, -1 and 6 fail.
            yield return new object?[] { "difficulty 5", WithHeader(level, 5, 0), null };
            yield return new object?[] { "difficulty 6", WithHeader(level, 6, 0), nameof(ExternalLevelValidations.DifficultyIsValid) };
            yield return new object?[] { "difficulty -1", WithHeader(level, -1, 0), nameof(ExternalLevelValidations.DifficultyIsValid) };
            // Themes are counted from 0, so with two of them index 1 is the last valid one and 2
            // is already out of range.
            yield return new object?[] { "theme 1 of 2", WithHeader(level, 0, 1), null };
            yield return new object?[] { "theme 2 of 2", WithHeader(level, 0, 2), nameof(ExternalLevelValidations.ThemeIsValid) };
            // The number is cast to the enum, which C# allows for values without a name, just as a
            // received level could contain one. The cell holds nothing else, so no other check can
            // fail first.
            yield return new object?[] { "platform 5", WithCell(level, 7, 8, (PlatformCode)5, NoBug, false, NoItem), nameof(ExternalLevelValidations.ContainsOnlyRecognizedPlatformCodes) };
            yield return new object?[] { "bug 14", WithCell(level, 7, 8, PlatformCode.PlatformLow, (BugCode)14, false, NoItem), nameof(ExternalLevelValidations.ContainsOnlyRecognizedBugCodes) };
            yield return new object?[] { "item 4", WithCell(level, 7, 8, PlatformCode.PlatformLow, NoBug, false, (ItemCode)4), nameof(ExternalLevelValidations.ContainsOnlyRecognizedItemCodes) };
            yield return new object?[] { "bug on trampoline", WithCell(level, 7, 8, PlatformCode.TrampolineLow, BugCode.Snail, false, NoItem), nameof(ExternalLevelValidations.ContainsNoBugsOnDisallowedPlatforms) };
            yield return new object?[] { "egg on high trampoline", WithCell(level, 7, 8, PlatformCode.TrampolineHigh, BugCode.Snail, true, NoItem), nameof(ExternalLevelValidations.ContainsNoBugsOnDisallowedPlatforms) };
            yield return new object?[] { "star on trampoline", WithCell(level, 7, 8, PlatformCode.TrampolineLow, NoBug, false, ItemCode.Star1), nameof(ExternalLevelValidations.ContainsNoItemsOnDisallowedPlatforms) };
            // The platform is removed and one of the four wall flags set, leaving a wall with
            // nothing to stand on.
            yield return new object?[] { "wall without platform", WithCell(level, 7, 8, PlatformCode.None, NoBug, false, NoItem, new[] { true, false, false, false }), nameof(ExternalLevelValidations.ContainsNoWallsOnDisallowedPlatforms) };
            // A platform that may hold either a bug or an item is used, so the separate platform
            // checks pass and the shared cell is the sole fault.
            yield return new object?[] { "bug and star on one cell", WithCell(level, 7, 8, PlatformCode.PlatformLow, BugCode.Snail, false, ItemCode.Star1), nameof(ExternalLevelValidations.ContainsNoBugsAndItemsOnSameCell) };
            yield return new object?[] { "egg and mushroom on one cell", WithCell(level, 7, 8, PlatformCode.PlatformHigh, BugCode.Ant, true, ItemCode.Mushroom), nameof(ExternalLevelValidations.ContainsNoBugsAndItemsOnSameCell) };
        }

        [Theory]
        [MemberData(nameof(BrokenLevels))]
        public void AReceivedLevelFailsTheFirstCheckItBreaks(string what, LevelDef level, string? failedCheck)
        {
            // The label tells the cases apart in the test results; it plays no part in the check.
            Assert.True(what.Length > 0);
            Assert.Equal(failedCheck, ExternalLevelValidations.FirstFailedCheckOrNull(level, Cfg));
            // IsValid must be true exactly when no failed check is named.
            Assert.Equal(failedCheck is null, ExternalLevelValidations.IsValid(level, Cfg));
        }

        /// <summary>
        /// The expected value is the highest stage the level has reached, so a level with platforms
        /// but no movable bug is at SpawnPlatforms.
        /// </summary>
        public static IEnumerable<object[]> Statuses()
        {
            yield return new object[] { "no platform", Parse(". .", ""), LevelStatus.NoSpawnPlatforms };
            // Trampolines are platforms but not places to spawn on, so this ranks no higher than
            // an empty board.
            yield return new object[] { "only trampolines", Parse("t T", "5,5,E"), LevelStatus.NoSpawnPlatforms };
            yield return new object[] { "a scorpion and an egg only", Parse("lSc leSn l*", "5,5,E"), LevelStatus.SpawnPlatforms };
            // Two movable bugs against one star: there is something to move, but the counts do not
            // match.
            yield return new object[] { "too few stars", Parse("lSn lCp l*", "5,5,E"), LevelStatus.MovableBugs };
            // Two bugs and one egg make three, equal to the three stars; counting the scorpion
            // would give four. The level stops short of Complete because its one stored move does
            // not solve it.
            yield return new object[] { "balanced, an egg counted and the scorpion not", Parse("lSn lLb leCp lSc l***", "5,5,E"), LevelStatus.BugsAndStarsBalanced };
            yield return new object[] { "solved", Fixture("egg"), LevelStatus.Complete };
        }

        [Theory]
        [MemberData(nameof(Statuses))]
        public void AStatusNamesTheFirstRungALevelMisses(string what, LevelDef level, LevelStatus expected)
        {
            Assert.True(what.Length > 0);
            Assert.Equal(expected, LevelStatuses.GetStatus(level, Cfg));
            Assert.Equal(expected == LevelStatus.Complete, LevelStatuses.IsComplete(level, Cfg));
            // Relies on the order of the LevelStatus values: from MovableBugs upwards a level can
            // be played in the editor, even if bugs and stars do not balance yet.
            Assert.Equal(expected >= LevelStatus.MovableBugs, LevelStatuses.IsPlayableInEditor(level));
        }

        /// <summary>
        /// The number is the position, counted from 1, of the move where the check stopped. It is 0
        /// when there are no moves, and the full move count when the solution holds.
        /// </summary>
        public static IEnumerable<object[]> Solutions()
        {
            var egg = Fixture("egg");
            yield return new object[] { "the stored one", egg, SolutionCheckFailure.None, 2 };
            yield return new object[] { "none", WithSolution(egg), SolutionCheckFailure.NoSolution, 0 };
            // The fixture needs two moves, so the first alone runs without error but leaves the
            // level unfinished, and the last move played is reported.
            yield return new object[] { "a star left", WithSolution(egg, egg.solution[0]), SolutionCheckFailure.NotCompleted, 1 };
            // The level is complete after move 2, so any third move is refused at number 3
            // whatever it would do.
            yield return new object[] { "a move after completion", WithSolution(egg, egg.solution[0], egg.solution[1], egg.solution[1]), SolutionCheckFailure.AlreadyCompleted, 3 };
            yield return new object[] { "an empty cell", WithSolution(egg, new MoveDef(6, 6, Direction.North)), SolutionCheckFailure.NoControlledBug, 1 };
            // A cell outside the grid must give the same answer as an empty one instead of an
            // exception, since stored moves may hold any coordinates.
            yield return new object[] { "a cell off the board", WithSolution(egg, new MoveDef(0, 0, Direction.North)), SolutionCheckFailure.NoControlledBug, 1 };
            yield return new object[] { "the egg itself", WithSolution(egg, new MoveDef(6, 7, Direction.East)), SolutionCheckFailure.NoControlledBug, 1 };
            yield return new object[] { "a fall", WithSolution(egg, new MoveDef(5, 7, Direction.West)), SolutionCheckFailure.DeadlyFall, 1 };
            yield return new object[] { "a move that changes nothing", WithSolution(Parse("lSn lM l*", ""), new MoveDef(5, 5, Direction.East)), SolutionCheckFailure.NoMeaningfulChange, 1 };
            yield return new object[] { "an attack", WithSolution(Parse("lSn l lSc l*", ""), new MoveDef(5, 5, Direction.East)), SolutionCheckFailure.DeadlyAttack, 1 };
            // One snail and two stars: the star at (6, 5) takes the snail, the one at (7, 5)
            // remains, and no bug is left to reach it.
            yield return new object[] { "the last bug taken while a star is left", WithSolution(Parse("lSn l* l*", ""), new MoveDef(5, 5, Direction.East)), SolutionCheckFailure.NothingToMove, 1 };
        }

        [Theory]
        [MemberData(nameof(Solutions))]
        public void AStoredSolutionProvesItsLevelOnlyWhenItsLastMoveCompletesIt(string what, LevelDef level, SolutionCheckFailure failure, int moveNumber)
        {
            Assert.True(what.Length > 0);
            var result = SolutionCheck.Run(level, Cfg);
            // Compared as a pair, so a failing case shows both the reason and the move number.
            Assert.Equal((failure, moveNumber), (result.failure, result.moveNumber));
            Assert.Equal(failure == SolutionCheckFailure.None, LevelStatuses.HasCorrectSolution(level, Cfg));
        }
    }
}
