/*
 * Checks how enemies choose a way to the bugs and when they count as ready to attack. Each test
 * turns a short board text into a level state and then queries EnemyMovement or the state's enemy
 * actors, without playing a turn. Paths are judged by distance first, then by quarter turns, and
 * between enemies with equal paths by the actors' order. The last test pins down the order of
 * directions behind these choices. Blocks of text sit around the middle of the grid, so expected
 * coordinates depend on the block's size.
 */
using System;
using Pellgrove.Game.Runtime.Mechanics.Enemies;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Game.Runtime.Tests.Fixtures;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Mechanics
{
    public sealed class EnemyPathTests
    {
        /// <summary>
        /// In the last case the enemy faces north with the bug two cells east and one south, so the
        /// shortest ways have 3 steps. East, east, south costs 1 + 1 = 2 quarter turns, while east,
        /// south, east costs 3, and south first costs 2 for the reversal plus 1, also 3.
        /// </summary>
        [Theory]
        // Straight ahead: no turns.
        [InlineData("lScE l lCpN", 2, 0, "E")]
        // Facing away: the reversal counts two quarter turns.
        [InlineData("lCpN l lScE", 2, 2, "W")]
        // Round a mushroom: out to the left, along, and back in.
        [InlineData("l l l / lScE lM lCpN", 4, 3, "N")]
        // Among equally long ways the one that keeps going straight wins.
        [InlineData("l l l / lScN l l / l l lCpN", 3, 2, "E")]
        public void PathCostsAndFirstSteps(string board, int distance, int turns, string firstDirection)
        {
            var text = BoardText.Parse(board);
            var state = text.Build(Scenario.Cfg);
            var enemy = state.enemyActors.active[0];
            var path = EnemyMovement.FindPath(enemy, false);
            Assert.Equal(distance, path.distanceUnits);
            Assert.Equal(turns, path.ninetyDegreeTurns);
            // Directions are compared by reference, so ForName has to return the same shared
            // instance that the path holds.
            Assert.Same(Direction.ForName(firstDirection), path.initialDirection);
        }

        /// <summary>
        /// The step up to the only bug closes the single way, and FindPath then returns a path
        /// whose IsNone is true rather than null. This must hold for both values of its flag.
        /// </summary>
        [Fact]
        public void NoPathToUnreachableBugs()
        {
            var state = BoardText.Parse("lScE hCpN").Build(Scenario.Cfg);
            Assert.True(EnemyMovement.FindPath(state.enemyActors.active[0], false).IsNone);
            Assert.True(EnemyMovement.FindPath(state.enemyActors.active[0], true).IsNone);
        }

        /// <summary>
        /// Both enemies stand two cells from the bug and already face it, so distance and turns tie
        /// at 2 and 0.
        /// </summary>
        [Fact]
        public void EqualPathsOfTwoEnemiesGoToTheSmallerOrder()
        {
            var state = BoardText.Parse("lScE l lCpN l lScW").Build(Scenario.Cfg);
            var west = state.enemyActors.active[0];
            var east = state.enemyActors.active[1];
            Assert.True(west.GetOrder() < east.GetOrder());
            // The enemies are passed in reverse order, so west can only win by its smaller order
            // and not by coming first in the array.
            var best = EnemyMovement.FindEnemyWithClosestPath(new[] { east, west }, false);
            Assert.Same(west, best.actor);
            // IsCheaperThan is strict: of two equal paths neither is cheaper, which leaves the tie
            // to the order.
            Assert.False(EnemyMovement.FindPath(east, false).IsCheaperThan(EnemyMovement.FindPath(east, false)));
        }

        [Fact]
        public void AnEnemyBesideABugFacesItFromTheStart()
        {
            // The block's south-west corner lies at (6, 6).
            var state = BoardText.Parse("l lCp / lSc lSc").Build(Scenario.Cfg);
            // This enemy has the bug directly north of it at (7, 7). The one at (6, 6) touches the
            // bug only diagonally, which does not count as beside, so it faces south.
            Assert.Same(Direction.North, state.grid.GetCell(7, 6).GetActor()!.GetDirection());
            Assert.Same(Direction.South, state.grid.GetCell(6, 6).GetActor()!.GetDirection());
        }

        [Fact]
        public void EnemiesBesideABugAreReadyToAttack()
        {
            var state = BoardText.Parse("lSc lCp l lSc").Build(Scenario.Cfg);
            // Four cells in one row start at x = 5. The enemy at 5 touches the bug at 6, while the
            // one at 8 is two steps away and must be missing from the result.
            Assert.Equal(new[] { state.grid.GetCell(5, 7).GetActor() }, state.enemyActors.FindReadyToAttack());
            Assert.True(state.ConsiderTriggeringReadyToAttackWarnings());
        }

        [Fact]
        public void NoWarningWhenNoEnemyIsOneStepFromABug()
        {
            var state = BoardText.Parse("lSc l lCp l lSc").Build(Scenario.Cfg);
            Assert.Empty(state.enemyActors.FindReadyToAttack());
            Assert.False(state.ConsiderTriggeringReadyToAttackWarnings());
        }

        [Fact]
        public void PreferredDirectionsAreAheadLeftRightBack()
        {
            var preferred = new EnemyPreferredDirections(Direction.North);
            Assert.Equal(new[] { Direction.North, Direction.West, Direction.East, Direction.South }, new[] { preferred.GetDirection(0), preferred.GetDirection(1), preferred.GetDirection(2), preferred.GetDirection(3) });
            // GetTurns takes the same index as GetDirection: ahead costs 0, either side 1, and
            // back 2.
            Assert.Equal(new[] { 0, 1, 1, 2 }, new[] { EnemyPreferredDirections.GetTurns(0), EnemyPreferredDirections.GetTurns(1), EnemyPreferredDirections.GetTurns(2), EnemyPreferredDirections.GetTurns(3) });
            // The whole message is compared, so the exception must be made without a parameter
            // name, which .NET would append to the text.
            Assert.Equal("Invalid index: 4", Assert.Throws<ArgumentException>(() => preferred.GetDirection(4)).Message);
        }
    }
}
