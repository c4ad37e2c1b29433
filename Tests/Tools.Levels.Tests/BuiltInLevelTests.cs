/*
 * Decodes the codes in BuiltInLevels and puts the levels through the game's validation, the replay
 * of their stored solutions and the solver, then checks the level table, the map and the settings
 * that refer to them. The theories over levels receive an id, which Level turns back into its
 * entry. The tests of walls, mushrooms, trampolines and scorpions take the first main level that
 * holds the piece, rebuild it without the piece through Without, and see what a list of moves then
 * does. MapProblems works on a plain list of spots, so it can judge both the real map and a
 * deliberately broken one.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Pellgrove.Game.Content.Levels;
using Pellgrove.Game.Content.Themes;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.LevelEditing.Validation;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Serialization.Levels.Encoding;
using Pellgrove.Game.Runtime.UI.Map;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Data.Utilities;
using Pellgrove.Tools.Levels.Solving;
using Xunit;

namespace Pellgrove.Tools.Levels.Tests
{
    /// <summary>
    /// The built-in levels as the player meets them: each one valid and proven by its shortest solution, the boards kept
    /// beside the codes true to them, every piece of the game brought in by a level that needs it, a map whose unlocks
    /// reach every level, and settings that name levels that exist.
    /// </summary>
    public sealed class BuiltInLevelTests
    {
        /// <summary>Far more than any built-in level needs; a level that needs more is too big to prove quickly.</summary>
        private const long ProofBoards = 2_000_000;

        private static Cfg Cfg => ToolConfiguration.Cfg;

        /// <summary>
        /// Hands out ids rather than entries, so each case is a plain string that the test runner
        /// can show in its name.
        /// </summary>
        public static IEnumerable<object[]> Ids() => BuiltInLevels.All.Select(l => new object[] { l.Id });

        /// <summary>
        /// Single throws when the id is missing and also when two levels share it, so a duplicated
        /// id fails the tests that look it up.
        /// </summary>
        private static BuiltInLevel Level(string id) => BuiltInLevels.All.Single(l => l.Id == id);

        [Theory]
        [MemberData(nameof(Ids))]
        public void EachLevelDecodesIsValidAndIsCompletedByItsStoredSolution(string id)
        {
            var level = LevelCodec.DecodeLevel(Level(id).Code);

            // A null result means that no check failed; otherwise the assertion message shows the
            // check that did.
            Assert.Null(ExternalLevelValidations.FirstFailedCheckOrNull(level, Cfg));
            // Comparing the failure value instead of a yes or no makes a broken solution report
            // its cause.
            Assert.Equal(SolutionCheckFailure.None, SolutionCheck.Run(level, Cfg).failure);
            Assert.Equal(LevelStatus.Complete, LevelStatuses.GetStatus(level, Cfg));
        }

        [Theory]
        [MemberData(nameof(Ids))]
        public void TheSolverFindsNoShorterSolution(string id)
        {
            var level = LevelCodec.DecodeLevel(Level(id).Code);

            // The move limit is one below the stored length: for a stored solution of 5 moves the
            // solver may use at most 4. NoSolution then proves that nothing shorter exists, while
            // the test above proves that the stored one works.
            var result = new LevelSolver(Cfg).Solve(level, new SolveLimits(level.solution.Length - 1, ProofBoards, 0));

            // Running out of boards proves nothing, so it fails as surely as a shorter solution does.
            Assert.Equal(SolveOutcome.NoSolution, result.Outcome);
        }

        [Theory]
        [MemberData(nameof(Ids))]
        public void TheBoardKeptBesideEachCodeIsTheOneTheCodeHolds(string id)
        {
            var entry = Level(id);

            // The comparison is exact apart from line ends: the written text loses its trailing
            // newlines, and \r\n in the kept board becomes \n, so the result does not depend on
            // how the sources were checked out.
            Assert.Equal(LevelText.Write(LevelCodec.DecodeLevel(entry.Code)).TrimEnd('\n'), entry.Board.ReplaceLineEndings("\n"));
            Assert.False(string.IsNullOrWhiteSpace(entry.Idea));
        }

        [Fact]
        public void TheTableNumbersTheLevelsAndGivesEachTheThemeItsCodeNames()
        {
            var table = BuiltInLevels.Create();

            // Ids follow from position: main levels are "1", "2", "3" in order, bonus levels "b1",
            // "b2". Inserting a level in the middle therefore means renumbering those after it,
            // along with the map and the settings that name them.
            Assert.Equal(BuiltInLevels.Main.Select((_, i) => (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)), BuiltInLevels.Main.Select(l => l.Id));
            Assert.Equal(BuiltInLevels.Bonus.Select((_, i) => "b" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)), BuiltInLevels.Bonus.Select(l => l.Id));
            foreach (var entry in BuiltInLevels.All)
            {
                var level = LevelCodec.DecodeLevel(entry.Code);
                Assert.Equal(entry.Code, table.GetLevelStringForLevelOrNull(entry.Id));
                // Same compares references, so the table has to return the very theme object found
                // at the index stored in the code, not an equal copy.
                Assert.Same(GameThemes.All()[level.themeIndex], table.GetThemeForLevelOrNull(entry.Id));
            }

            Assert.True(table.IsLastLevel(BuiltInLevels.Main[^1].Id));
        }

        [Fact]
        public void TheMainLevelsRunThroughEveryThemeInOneStretchEach()
        {
            var themes = BuiltInLevels.Main.Select(l => LevelCodec.DecodeLevel(l.Code).themeIndex).ToList();
            // Keeps a theme only where it differs from the one before it: 0,0,1,1,2 becomes 0,1,2,
            // while 0,0,1,0 becomes 0,1,0.
            var stretches = themes.Where((t, i) => i == 0 || t != themes[i - 1]).ToList();

            // The stretches have to be exactly 0, 1, 2 and so on up to the last theme, so a
            // skipped theme, a wrong order and a return to an earlier theme all fail here.
            Assert.Equal(Enumerable.Range(0, GameThemes.All().Length), stretches);
        }

        /// <summary>
        /// Built from the enum itself, so a newly declared bug kind that the player controls
        /// becomes a case without a change here, and then needs a main level that holds it.
        /// </summary>
        public static IEnumerable<object[]> PlayerKinds() =>
            Enum.GetValues<BugCode>().Where(b => b.IsControlled()).Select(b => new object[] { b });

        /// <summary>
        /// The search does not look at the egg flag, so a kind that first appears inside an egg
        /// counts as introduced too.
        /// </summary>
        [Theory]
        [MemberData(nameof(PlayerKinds))]
        public void EachBugKindIsIntroducedByAMainLevel(BugCode kind)
        {
            // A level is solved only once every bug of the player has left the board with a star, and no bug starts on
            // one, so every bug on a board has its part in the solution: a level that holds the kind needs it.
            Assert.Contains(BuiltInLevels.Main, l => LevelCodec.DecodeLevel(l.Code).cells.Any(c => c.bug.Present && c.bug.Get == kind));
        }

        /// <summary>
        /// These names are the keys of the switch in the test below, whose last arm takes any name
        /// not listed before it. A new piece therefore needs its own arm as well as its name here.
        /// </summary>
        public static IEnumerable<object[]> HelpingPieces() => new[]
        {
            new object[] { "mushroom" },
            new object[] { "wall" },
            new object[] { "low trampoline" },
            new object[] { "high trampoline" },
        };

        [Theory]
        [MemberData(nameof(HelpingPieces))]
        public void EachPieceIsIntroducedByAMainLevelThatCannotBeSolvedTheSameWayWithoutIt(string piece)
        {
            // A trampoline becomes a bare platform of its height, a mushroom bare ground, and walls are taken down.
            (Func<CellDefinition, bool> has, Func<CellDefinition, CellDefinition> remove) = piece switch
            {
                "mushroom" => ((Func<CellDefinition, bool>)(c => c.item.Present && c.item.Get == ItemCode.Mushroom), (Func<CellDefinition, CellDefinition>)(c => Changed(c, c.platform, default, c.walls))),
                "wall" => (c => c.AnyWalls, c => Changed(c, c.platform, c.item, new bool[Direction.Count])),
                "low trampoline" => (c => c.platform == PlatformCode.TrampolineLow, c => Changed(c, PlatformCode.PlatformLow, c.item, c.walls)),
                _ => (c => c.platform == PlatformCode.TrampolineHigh, c => Changed(c, PlatformCode.PlatformHigh, c.item, c.walls)),
            };
            // The first match in the order of the main levels is the one where the player meets
            // the piece, so reordering levels can change which level is tested.
            var intro = FirstMainLevelWith(has);

            // Only the cells that hold the piece change; the bugs and the stored moves stay as
            // they were.
            var without = Without(intro, c => has(c) ? remove(c) : c);

            // Replays the stored moves on the reduced board. This shows that those moves depend on
            // the piece, not that the reduced board has no solution at all.
            Assert.False(SolutionCheck.Run(without, Cfg).Completes, piece + " is not needed where it is introduced");
        }

        [Fact]
        public void EggsAreIntroducedByAMainLevelWhoseSolutionMovesAHatchedBug()
        {
            var intro = FirstMainLevelWith(c => c.egg && c.bug.Present && c.bug.Get.IsControlled());
            // Remembers where the eggs lie at the start, since the solution refers to bugs only by
            // the cell a move starts from.
            var eggCells = intro.cells.Where(c => c.egg).Select(c => (c.x, c.z)).ToHashSet();

            // With an egg at (6, 7), a move such as 6,7,S starts on the egg's cell and is taken as
            // a move of the bug that hatched there.
            Assert.Contains(intro.solution, m => eggCells.Contains((m.x, m.z)));
        }

        [Fact]
        public void TheScorpionIsIntroducedByAMainLevelWhereTheWayWithoutItLoses()
        {
            // Scorpions still in their eggs are left out, so the level found has one on the board
            // from the first turn.
            var intro = FirstMainLevelWith(c => c.bug.Present && !c.egg && c.bug.Get == BugCode.Scorpion);
            // Takes away each scorpion, hatched or not. The egg flag is cleared together with the
            // bug, while platform, item and walls stay.
            var withoutScorpions = Without(intro, c => c.bug.Present && c.bug.Get == BugCode.Scorpion
                ? new CellDefinition(c.x, c.z, c.platform, default, false, c.item, c.walls)
                : c);

            // The free way may be as long as the stored solution but no longer, so without
            // scorpions the player would have had no reason to take more moves.
            var freeWay = new LevelSolver(Cfg).Solve(withoutScorpions, new SolveLimits(intro.solution.Length, ProofBoards, 0));
            Assert.Equal(SolveOutcome.Solved, freeWay.Outcome);

            // Puts the free way on the board that still has its scorpions. This replaces the
            // stored solution in intro, so the move limit above has to be read before this step.
            intro.ChangeSolution(freeWay.Solution!);
            Assert.False(SolutionCheck.Run(intro, Cfg).Completes);
        }

        [Fact]
        public void TheUnlocksReachEveryLevelFromTheFirstAndNameOnlyLevelsOnTheMap()
        {
            var ids = BuiltInLevels.All.Select(l => l.Id).ToList();

            // Both lists are sorted, so the order of the spots on the map is free, but a missing,
            // extra or repeated id makes the lists differ.
            Assert.Equal(ids.OrderBy(i => i), LevelMap.Spots.Select(s => s.Id).OrderBy(i => i));
            Assert.Empty(MapProblems(LevelMap.Spots));
        }

        [Fact]
        public void AMapWithAnUnlockNamingNoLevelOrALevelOutOfReachIsReported()
        {
            // Each kind of problem occurs once: "2" is there twice, "b9" has no spot, and no
            // unlock links "3" to anything.
            var map = new[]
            {
                new MapSpot("1", 0, 0, "2", "b9"),
                new MapSpot("2", 1, 0),
                new MapSpot("3", 2, 0),
                new MapSpot("2", 3, 0),
            };

            // The order is that of the passes in MapProblems: repeats, then unknown unlocks, then
            // unreachable spots. "2" is reached from "1", and "b9" is no spot, so neither is
            // listed as out of reach.
            Assert.Equal(
                new[] { "\"2\" is on the map twice", "\"1\" unlocks \"b9\", which is not on the map", "\"3\" cannot be reached from \"1\"" },
                MapProblems(map));
        }

        [Fact]
        public void EachBonusLevelBranchesOffOneMainLevel()
        {
            foreach (var bonus in BuiltInLevels.Bonus)
            {
                // Finds the spots that open this bonus level. There has to be exactly one, it has
                // to be a main level, and the bonus level itself must open nothing further.
                var branches = LevelMap.Spots.Where(s => s.UnlockIds.Contains(bonus.Id)).ToList();
                Assert.Single(branches);
                Assert.Equal(LevelType.RegularDevLevel, DevLevels.GetLevelType(branches[0].Id));
                Assert.Empty(LevelMap.Spots.Single(s => s.Id == bonus.Id).UnlockIds);
            }
        }

        [Fact]
        public void TheSettingsNameLevelsThatExistAndNoTwoFollowUpDialogsShareALevel()
        {
            // Cfg is a component and needs an object to sit on. A new one is filled here so that
            // the assertions see what BuiltInLevelSettings.AddTo writes.
            var holder = new Pellgrove.Engine.SceneObject("settings");
            var cfg = holder.AddComponent<Cfg>();
            BuiltInLevelSettings.AddTo(cfg, holder);
            var main = BuiltInLevels.Main.Select(l => l.Id).ToHashSet();

            foreach (var pointer in cfg.pointers.levels)
            {
                Assert.Contains(pointer.levelId, main);
                // A pointer count has to lie between 1 and the number of moves in the level's
                // stored solution, so shortening a solution can make a setting invalid.
                Assert.InRange(pointer.pointerCount, 1, LevelCodec.DecodeLevel(Level(pointer.levelId).Code).solution.Length);
            }

            Assert.Contains(cfg.hints.hintDiscoveryDialogLevelId!, main);
            Assert.True(cfg.hints.HintsAwardedForBonusLevel > 0);

            // On a first completion only one dialog follows: the last level, a rate level, the editor's level and a
            // level that opens a bonus level each get theirs only when no earlier one claims the level.
            var rate = cfg.rate.levelsToShowAfter.Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToList();
            string editor = cfg.levelEditor.GetUnlockedAfterLevelId();
            // Lists spots rather than unlocks, so a main level that opened two bonus levels would
            // appear once and not clash with itself.
            var bonusBranches = LevelMap.Spots.Where(s => s.UnlockIds.Any(u => DevLevels.GetLevelType(u) == LevelType.BonusDevLevel)).Select(s => s.Id).ToList();
            var followUps = new[] { BuiltInLevels.Main[^1].Id, editor }.Concat(rate).Concat(bonusBranches).ToList();
            Assert.All(followUps, l => Assert.Contains(l, main));
            // If level 10 were both a rate level and a bonus branch, the list would hold it twice
            // and the distinct count would be one lower.
            Assert.Equal(followUps.Count, followUps.Distinct().Count());
        }

        /// <summary>What is wrong with a map: a repeated id, an unlock that names no spot, a spot the unlocks never reach.</summary>
        private static List<string> MapProblems(IReadOnlyList<MapSpot> spots)
        {
            var problems = new List<string>();
            var ids = new HashSet<string>();
            // The filter fills ids while the loop runs: Add returns false for an id seen before,
            // and just those spots come through. The loop has to finish before ids is used below.
            foreach (var spot in spots.Where(s => !ids.Add(s.Id)))
            {
                problems.Add("\"" + spot.Id + "\" is on the map twice");
            }

            // Completing either end of an unlock opens the other, as the map does it.
            var neighbours = ids.ToDictionary(i => i, _ => new List<string>());
            foreach (var spot in spots)
            {
                foreach (string unlock in spot.UnlockIds)
                {
                    // An unknown id has no entry in neighbours, so the lookup further down would
                    // throw if the loop did not skip it here.
                    if (!ids.Contains(unlock))
                    {
                        problems.Add("\"" + spot.Id + "\" unlocks \"" + unlock + "\", which is not on the map");
                        continue;
                    }

                    neighbours[spot.Id].Add(unlock);
                    neighbours[unlock].Add(spot.Id);
                }
            }

            // The walk starts at "1" even when the map has no such spot. The lookup below then
            // finds no neighbours, and each id on the map is reported as out of reach.
            var reached = new HashSet<string> { "1" };
            var open = new Queue<string>(reached);
            while (open.Count > 0)
            {
                foreach (string next in neighbours.GetValueOrDefault(open.Dequeue()) ?? new List<string>())
                {
                    // Links run both ways, so the walk keeps coming back to spots it has seen.
                    // Queueing only new ones is what makes it end.
                    if (reached.Add(next))
                    {
                        open.Enqueue(next);
                    }
                }
            }

            problems.AddRange(ids.Where(i => !reached.Contains(i)).Select(i => "\"" + i + "\" cannot be reached from \"1\""));
            return problems;
        }

        /// <summary>
        /// Decodes level by level and stops at the first match; First throws when no main level has
        /// such a cell, which fails the calling test.
        /// </summary>
        private static LevelDef FirstMainLevelWith(Func<CellDefinition, bool> has) =>
            BuiltInLevels.Main.Select(l => LevelCodec.DecodeLevel(l.Code)).First(l => l.cells.Any(has));

        /// <summary>
        /// Select and ToArray build a new array in the same cell order, so the given level keeps
        /// its own board. The stored solution is carried over unchanged, whether or not it still
        /// works.
        /// </summary>
        private static LevelDef Without(LevelDef level, Func<CellDefinition, CellDefinition> change) =>
            LevelDef.Latest(level.difficulty, level.themeIndex, level.cells.Select(change).ToArray(), level.solution);

        /// <summary>
        /// Position, bug and egg are kept, so the stored moves still find their bugs where they
        /// expect them.
        /// </summary>
        private static CellDefinition Changed(CellDefinition cell, PlatformCode platform, Optional<ItemCode> item, bool[] walls) =>
            new(cell.x, cell.z, platform, cell.bug, cell.egg, item, walls);
    }
}
