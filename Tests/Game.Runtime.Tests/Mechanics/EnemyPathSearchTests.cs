/*
 * Compares the grid's path search for enemies with a slow, simple version of the same rule kept in
 * this class. Random boards are built, each question is put to both, and the answers must be
 * equal; then the board is changed and the questions are repeated on the same grid, so an answer
 * kept from before the change shows up as a difference. Hand-written boards cover the decision to
 * walk through other enemies, which rests on several searches combined. Both versions share
 * IsPathAvailable, EnemyPreferredDirections and the cost comparison of EnemyPath, so a mistake in
 * those would not show in the random comparison.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Enemies;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Shared.Grids;
using Pellgrove.Game.Runtime.Tests.Fixtures;
using Pellgrove.Game.Runtime.Tests.Support;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Data.Utilities;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Mechanics
{
    /// <summary>
    /// The path search against the rule as written: pick the cheapest unvisited cell, one at a time. Random boards with
    /// walls, heights, eggs, mushrooms and several enemies, asked every question in every mode, while pieces move and
    /// walls fall between the questions.
    /// </summary>
    public sealed class EnemyPathSearchTests
    {
        /// <summary>
        /// Whether a path may cross other enemies: nowhere, anywhere but on the first step, or
        /// everywhere.
        /// </summary>
        private static readonly GoThroughEnemies[] Modes = { GoThroughEnemies.None, GoThroughEnemies.AfterFirstMove, GoThroughEnemies.All };

        [Fact]
        public void TheSearchFindsTheWayTheRuleDescribesOnRandomBoards()
        {
            // The fixed seed gives the same boards on each run, so a failure can be repeated.
            // Adding, removing or reordering a call to random changes all boards that follow.
            var random = new Random(20);
            int compared = 0;
            for (int board = 0; board < 120; board++)
            {
                // The state is kept for all eight rounds instead of being rebuilt, because a new
                // grid would start with a new search and could never give an outdated answer.
                var state = new LevelState(RandomBoard(random), Scenario.Cfg);
                for (int round = 0; round < 8; round++)
                {
                    compared += CompareEveryQuestion(state);
                    ChangeTheBoard(state, random);
                }
            }

            // The boards must give the search something to find, not only empty answers.
            Assert.True(compared > 5000, compared.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        /// <summary>
        /// A distance of -1 together with a null direction stands for no way. In the second board
        /// the enemy is 4 cells from the bug and its first step east leaves 3, so the step counts
        /// as progress.
        /// </summary>
        [Theory]
        // The only way out is through the enemy in front, and a first step can never go through one: no way.
        [InlineData("lScE lScE l lCpN", 0, -1, null)]
        // The first step is free and lies on a shortest way with the enemies ignored: the way through them.
        [InlineData("lScE l lScE l lCpN", 0, 4, "E")]
        // Through the enemies there is a way, but it starts round them: ignoring them, straight on is shorter, so no way.
        [InlineData("l l lSc l / lScE lSc l lCpN", 0, -1, null)]
        public void AWayThroughOtherEnemiesOnlyWhenItsFirstStepIsOnAShortestWay(string board, int enemyIndex, int distance, string? firstDirection)
        {
            var state = BoardText.Parse(board).Build(Scenario.Cfg);
            var enemy = state.enemyActors.active[enemyIndex];

            var free = EnemyMovement.FindPath(enemy, false);
            var through = EnemyMovement.FindPath(enemy, true);

            // None of the boards has a way that avoids the enemies, so a way found by the second
            // call must lead through one.
            Assert.True(free.IsNone);
            Assert.Equal(distance, through.distanceUnits);
            Assert.Same(firstDirection is null ? null : Direction.ForName(firstDirection), through.initialDirection);
        }

        [Fact]
        public void AnAnswerKeptForAnUnchangedBoardIsAskedAgainOnceAPieceMoves()
        {
            var state = BoardText.Parse("lScE l l l lCpN").Build(Scenario.Cfg);
            var enemy = state.enemyActors.active[0];
            Assert.Equal(4, EnemyMovement.FindPath(enemy, false).distanceUnits);

            // The bug is moved from four cells away to two by linking it directly, with no call to
            // the search. The search has to notice by itself that its kept answer of 4 no longer
            // holds.
            state.controlledActors.active[0].LinkCell(state.grid.GetCell(enemy.X + 2, enemy.Z));

            Assert.Equal(2, EnemyMovement.FindPath(enemy, false).distanceUnits);
        }

        /// <summary>
        /// Returns how many of the questions had a way as their answer, which lets the caller make
        /// sure that the boards were not all dead ends.
        /// </summary>
        private static int CompareEveryQuestion(LevelState state)
        {
            int compared = 0;
            var bugCells = state.controlledActors.active.Where(a => a.Cell.HasPlatform).Select(a => a.Cell).ToList();
            foreach (var enemy in state.enemyActors.active)
            {
                // The facing is varied apart from the enemy's real direction, since it decides the
                // number of turns and the order in which neighbours are tried, and so which of
                // several equally long ways wins.
                foreach (var facing in Direction.All)
                {
                    foreach (var mode in Modes)
                    {
                        // Null asks for the way to any player's bug, and the other values for the
                        // way to that one cell. At most two bug cells are tried besides null,
                        // which limits the number of questions.
                        foreach (var locked in bugCells.Prepend(null).Take(3))
                        {
                            var expected = Reference(enemy, enemy.Cell, facing, mode, locked);
                            var actual = state.grid.PathSearch.Find(enemy, enemy.Cell, facing, mode, locked);
                            Assert.Equal(expected, actual);
                            compared += expected.IsNone ? 0 : 1;
                        }
                    }
                }

                // FindPath uses the enemy's real direction and combines several searches, so it is
                // checked once per enemy in both modes.
                Assert.Equal(ReferenceFindPath(enemy, true), EnemyMovement.FindPath(enemy, true));
                Assert.Equal(ReferenceFindPath(enemy, false), EnemyMovement.FindPath(enemy, false));
            }

            return compared;
        }

        // Moves a player's bug, an enemy or a mushroom to a free platform, or takes a wall down, without telling the search.
        internal static void ChangeTheBoard(LevelState state, Random random)
        {
            // Only platforms without a piece are offered as targets, so a move never puts two
            // pieces on one cell.
            var free = state.grid.cells.SelectMany(c => c).Where(c => c is not null && c.HasPlatform && !c.HasPiece).ToList();
            var walls = state.grid.edges.Where(e => e.HasWall).ToList();
            if (free.Count == 0)
            {
                return;
            }

            var target = free[random.Next(free.Count)]!;
            // If the chosen kind of piece or wall is missing, its guard fails and the board stays
            // as it is for this round. That does no harm, as the questions are then simply
            // repeated on an unchanged board.
            switch (random.Next(4))
            {
                case 0 when state.controlledActors.active.Count > 0:
                    state.controlledActors.active[random.Next(state.controlledActors.active.Count)].LinkCell(target);
                    break;
                case 1 when state.enemyActors.active.Count > 0:
                    state.enemyActors.active[random.Next(state.enemyActors.active.Count)].LinkCell(target);
                    break;
                case 2 when state.mushrooms.mushrooms.Count > 0:
                    state.mushrooms.mushrooms[random.Next(state.mushrooms.mushrooms.Count)].LinkCell(target);
                    break;
                case 3 when walls.Count > 0:
                    // The wall goes through a state change, as it would in play, while pieces are
                    // linked directly. The search has to notice both.
                    var change = new WallStateChange(walls[random.Next(walls.Count)].GetWall());
                    change.Demolished();
                    change.Apply(state, false);
                    break;
            }
        }

        /// <summary>
        /// Fills the board cell by cell with random draws. The walls of a cell are drawn for each
        /// side on its own, so the edge between two cells can get its wall from either of them.
        /// </summary>
        internal static LevelDef RandomBoard(Random random)
        {
            var cells = TestLevels.EmptyCells();
            for (int i = 0; i < cells.Length; i++)
            {
                var (x, z) = (cells[i].x, cells[i].z);
                // About one cell in ten stays as EmptyCells made it, which leaves gaps for the
                // ways to go round.
                if (random.Next(10) == 0)
                {
                    continue;
                }

                var platform = random.Next(6) == 0 ? PlatformCode.PlatformHigh : PlatformCode.PlatformLow;
                var walls = Enumerable.Range(0, Direction.Count).Select(_ => random.Next(7) == 0).ToArray();
                Optional<BugCode> bug = default;
                Optional<ItemCode> item = default;
                bool egg = false;
                // Six of the twenty values put something on the platform and the other fourteen
                // leave it free. Scorpions take two values, which makes boards with several
                // enemies common enough to test ways through them.
                switch (random.Next(20))
                {
                    case 0:
                    case 1:
                        bug = BugCode.Scorpion;
                        break;
                    case 2:
                        bug = BugCode.Snail;
                        break;
                    case 3:
                        bug = BugCode.Ladybug;
                        break;
                    case 4:
                        item = ItemCode.Mushroom;
                        break;
                    case 5:
                        bug = BugCode.Ant;
                        egg = true;
                        break;
                }

                cells[i] = new CellDefinition(x, z, platform, bug, egg, item, walls);
            }

            return TestLevels.Level(0, 0, cells);
        }

        /// <summary>
        /// States how FindPath combines searches. Passing through enemies is accepted only if the
        /// first step, which must itself be free, also brings the enemy nearer when enemies are
        /// ignored.
        /// </summary>
        private static EnemyPath ReferenceFindPath(EnemyActor enemy, bool goThroughEnemies)
        {
            var cell = enemy.Cell;
            var facing = enemy.GetDirection();
            if (!goThroughEnemies)
            {
                return Reference(enemy, cell, facing, GoThroughEnemies.None, null);
            }

            // This finds the candidate way: the first step may not enter an enemy's cell, but
            // later ones may.
            var first = Reference(enemy, cell, facing, GoThroughEnemies.AfterFirstMove, null);
            if (first.IsNone)
            {
                return Reference(enemy, cell, facing, GoThroughEnemies.None, null);
            }

            // Both searches below are locked to the candidate's destination. Otherwise one of them
            // could end at a different bug and the two costs would not be comparable.
            var all = Reference(enemy, cell, facing, GoThroughEnemies.All, first.destination);
            // The neighbour exists because the candidate has just gone through it. Its direction
            // is set, since the enemy's own cell holds no player's bug and the way has at least
            // one step.
            var step = cell.GetNeighborOrNull(first.initialDirection!)!;
            var fromStep = Reference(enemy, step, first.initialDirection!, GoThroughEnemies.All, first.destination);
            // The rest of the way must be strictly cheaper than the whole. In the third
            // hand-written board the bug is 3 cells away, but the only free first step leads to a
            // cell 4 away, so the answer is no way.
            return !fromStep.IsNone && !all.IsNone && fromStep.IsCheaperThan(all) ? first : EnemyPath.None;
        }

        // The rule word for word: expand the cheapest unvisited cell, ties to the one discovered first.
        private static EnemyPath Reference(EnemyActor enemy, Cell start, Direction facing, GoThroughEnemies mode, Cell? locked)
        {
            // A list and not a set, because its order records which cell was discovered first, and
            // ties depend on that.
            var unvisited = new List<Cell> { start };
            var visited = new HashSet<Cell>();
            var paths = new Dictionary<Cell, EnemyPath> { [start] = new EnemyPath(enemy, 0, 0, null, null, start) };
            var current = start;
            var preferred = facing;
            bool firstMove = true;
            while (true)
            {
                unvisited.Remove(current);
                visited.Add(current);
                // The goal is tested when a cell is visited, not when it is discovered, as only
                // then is its path known to be the cheapest. With a locked cell, other bugs are no
                // goals.
                if (current.HasControlledActor && (locked is null || ReferenceEquals(current, locked)))
                {
                    return paths[current];
                }

                // Directions are ordered by the way the path arrived at this cell, and the index
                // in that order gives the number of turns a step costs.
                var preferences = new EnemyPreferredDirections(preferred);
                for (int i = 0; i < Direction.Count; i++)
                {
                    var direction = preferences.GetDirection(i);
                    var neighbour = current.GetNeighborOrNull(direction);
                    // firstMove is true only while the start is expanded, which is how
                    // AfterFirstMove treats the first step differently from the rest.
                    if (neighbour is null || visited.Contains(neighbour) || !EnemyMovement.IsPathAvailable(current, direction, neighbour, firstMove, mode))
                    {
                        continue;
                    }

                    // A cell found again by a cheaper path keeps its old place in the list; moving
                    // it to the end would change who wins a tie.
                    if (!unvisited.Contains(neighbour))
                    {
                        unvisited.Add(neighbour);
                    }

                    var candidate = paths[current].Add(1, EnemyPreferredDirections.GetTurns(i), direction);
                    // The comparison is strict, so of two equally cheap paths to a cell the one
                    // found first stays.
                    if (!paths.TryGetValue(neighbour, out var known) || candidate.IsCheaperThan(known))
                    {
                        paths[neighbour] = candidate;
                    }
                }

                // Every reachable cell has been visited without meeting a goal. This check also
                // guarantees that the list is not empty when its first element is read below.
                if (unvisited.Count == 0)
                {
                    return EnemyPath.None;
                }

                var best = unvisited[0];
                // Starting from the oldest entry and replacing it only by a strictly cheaper one
                // is what gives ties to the cell discovered first.
                foreach (var cell in unvisited)
                {
                    if (paths[cell].IsCheaperThan(paths[best]))
                    {
                        best = cell;
                    }
                }

                current = best;
                // The direction cannot be null here: only the start has a path without one, and it
                // was visited in the first pass and is never added again.
                preferred = paths[best].latestDirection!;
                firstMove = false;
            }
        }
    }
}
