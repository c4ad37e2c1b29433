/*
 * Builds small boards, mostly from one-line text through BoardText and Scenario.Cfg, and checks
 * what the grid, its cells and the level state answer about them. The text row is centred on (7,
 * 7): one cell lands there, two cells at x 6 and 7, four at x 5 to 8, and the tests look cells up
 * by those positions. Later tests go from single cells to whole-state questions such as
 * completion, obscured stars and two pieces on one cell. Error messages are compared word for
 * word, so rewording one breaks a test here.
 */
using System;
using System.Linq;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Tests.Fixtures;
using Pellgrove.Game.Runtime.Tests.Support;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Mechanics
{
    public sealed class BoardTests
    {
        /// <summary>
        /// Only (5, 5) is defined, yet five cells exist, because the grid adds a cell on each of
        /// the four sides. Sorting by x and then z makes the comparison independent of the order in
        /// which the grid stores them.
        /// </summary>
        [Fact]
        public void OnePlatformGetsItsFourNeighboursAsAbyss()
        {
            var level = TestLevels.Level(0, 0, TestLevels.Board(new CellDefinition(5, 5, PlatformCode.PlatformLow, default, false, default, new bool[4])));
            var grid = new GameGrid(level);
            var cells = grid.cells.SelectMany(c => c).Where(c => c is not null).Select(c => c!.Position).OrderBy(p => p.x).ThenBy(p => p.z).ToArray();
            Assert.Equal(new[] { new GridPosition(4, 5), new GridPosition(5, 4), new GridPosition(5, 5), new GridPosition(5, 6), new GridPosition(6, 5) }, cells);
            // Diagonals get no cell, and the added cells get no neighbours of their own: beyond
            // (4, 5) the lookup gives null instead of throwing.
            Assert.False(grid.HasCell(4, 4));
            Assert.Null(grid.GetNeighborOrNull(grid.GetCell(4, 5), Direction.West));
            Assert.Null(grid.GetNeighborOrNull(grid.GetCell(4, 5), Direction.North));
            // The single number 5005 finds the cell with x 5 and z 5. As both are equal, this does
            // not pin which of the two comes first in the number.
            Assert.Same(grid.GetCell(5, 5), grid.GetCell(5005));
        }

        [Fact]
        public void NeighboursShareOneEdgeAndOneWall()
        {
            var state = BoardText.Parse("l> l").Build(Scenario.Cfg);
            var west = state.grid.GetCell(6, 7);
            var east = state.grid.GetCell(7, 7);
            // Both cells must hold the same edge object, so a wall taken down from one side is
            // gone from the other as well. The wall is written on the west cell only, and the east
            // cell still reports it.
            Assert.Same(west.edges[Direction.East.index], east.edges[Direction.West.index]);
            Assert.True(east.HasWallInDirection(Direction.West));
            // The edge lies halfway between x 6 and x 7.
            Assert.Equal(6.5f, west.edges[Direction.East.index].x);
            Assert.Equal(state.grid.edges.Count, state.grid.edges.Distinct().Count());
        }

        /// <summary>
        /// The start level depends on the platform height and on what stands on it. A bug on a low
        /// platform gives ActorTopLow, but an egg beneath it raises that to HighPieceTopLow; on a
        /// high platform a mushroom reaches HighPieceTopHigh.
        /// </summary>
        [Theory]
        [InlineData("l", AltitudeLevel.PlatformLow)]
        [InlineData("h", AltitudeLevel.PlatformHigh)]
        [InlineData("lCp", AltitudeLevel.ActorTopLow)]
        [InlineData("hCp", AltitudeLevel.ActorTopHigh)]
        [InlineData("leCp", AltitudeLevel.HighPieceTopLow)]
        [InlineData("hM", AltitudeLevel.HighPieceTopHigh)]
        [InlineData("T", AltitudeLevel.PlatformHigh)]
        public void BounceStartLevels(string cell, AltitudeLevel level)
        {
            var state = BoardText.Parse(cell).Build(Scenario.Cfg);
            Assert.Equal(level, state.grid.GetCell(7, 7).GetBounceStartLevel());
        }

        [Fact]
        public void CellQueriesAndTheirErrors()
        {
            var state = BoardText.Parse("t l*** l").Build(Scenario.Cfg);
            var trampoline = state.grid.GetCell(6, 7);
            var stars = state.grid.GetCell(7, 7);
            var empty = state.grid.GetCell(8, 7);
            // Asking a trampoline for its stars is allowed and gives 0, whereas changing the count
            // throws further down, because only a StandardPlatform keeps one.
            Assert.Equal(0, trampoline.RemainingStarCount());
            Assert.False(trampoline.HasStars);
            Assert.True(trampoline.HasObjectToBounceOn);
            Assert.Equal(3, stars.RemainingStarCount());
            Assert.Equal(Cell.NoPieceMessage, Assert.Throws<InvalidOperationException>(() => empty.GetPiece()).Message);
            Assert.Equal("Expected platform to be of type StandardPlatform", Assert.Throws<BadCodeException>(() => trampoline.ModifyStarCount(-1)).Message);
            // The range is checked on the resulting count, not on the change: 3 stars plus 1 gives
            // the 4 in the message. The bug count below works likewise, where a new snail already
            // counts 1 and adding 1 gives 2.
            Assert.Equal("Invalid remainingStars value: 4, expected to be in 0-3 range", Assert.Throws<InvalidOperationException>(() => stars.ModifyStarCount(1)).Message);
            var snail = new ControlledActor(BugCode.Snail, Direction.North);
            Assert.Equal("Invalid bugCount: 2, expected it be in the 0-1 range", Assert.Throws<InvalidOperationException>(() => snail.ModifyBugCount(1, false)).Message);
        }

        [Fact]
        public void CompletionWaitsForEggsWithPlayersBugsAndForStars()
        {
            // An egg under a player's bug or a star left over keeps the level open. An egg under
            // an enemy does not, so the third board counts as completed.
            Assert.False(BoardText.Parse("leCp").Build(Scenario.Cfg).IsLevelCompleted());
            Assert.False(BoardText.Parse("l*").Build(Scenario.Cfg).IsLevelCompleted());
            Assert.True(BoardText.Parse("leSc").Build(Scenario.Cfg).IsLevelCompleted());
            Assert.True(BoardText.Parse("l").Build(Scenario.Cfg).NothingLeftToMove());
        }

        [Fact]
        public void PositionsListWhatCanHideAStar()
        {
            // The cell with both an egg and a player's bug is listed for its egg alone. The snail
            // at (8, 7) appears in no list, so a star there is not obscured.
            var state = BoardText.Parse("leCp lSc lM lSn").Build(Scenario.Cfg);
            var positions = state.GetPositions();
            Assert.Equal("eggPositions: (5, 7), enemyActorPositions: (6, 7), mushroomPositions: (7, 7)", positions.ToString());
            Assert.True(positions.StarObscuredAt(new GridPosition(7, 7)));
            Assert.False(positions.StarObscuredAt(new GridPosition(8, 7)));
            Assert.Equal("eggPositions: none, enemyActorPositions: none, mushroomPositions: none", BoardText.Parse("l").Build(Scenario.Cfg).GetPositions().ToString());
        }

        [Fact]
        public void OnePiecePerCellIsChecked()
        {
            var state = BoardText.Parse("lSn lM").Build(Scenario.Cfg);
            Assert.Null(state.FindPieceConflict());
            // LinkCell puts the mushroom on the snail's cell without complaint; the clash only
            // shows when FindPieceConflict is asked.
            state.mushrooms.mushrooms[0].LinkCell(state.grid.GetCell(6, 7));
            Assert.NotNull(state.FindPieceConflict());
        }

        [Fact]
        public void ApplyingChangesThatPutTwoPiecesOnACellFailsInDebugBuilds()
        {
            var state = BoardText.Parse("lSn lM").Build(Scenario.Cfg);
            var changes = new StateChanges();
            // Recording the move changes nothing on the board yet, so the exception has to come
            // from Apply.
            changes.MushroomMoved(state.mushrooms.mushrooms[0], state.grid.GetCell(6, 7));
            // The conflict check in Apply depends on this symbol. Asserting it first makes a build
            // without it fail here with a clear cause, not at the missing exception below.
            Assert.Contains("OSTREL_DEBUG", CompiledSymbols.All, StringComparison.Ordinal);
            Assert.Throws<BadCodeException>(() => changes.Apply(state, false));
        }
    }
}
