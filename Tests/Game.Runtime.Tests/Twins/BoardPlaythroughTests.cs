/*
 * Plays each fixture's solution on a board with visuals and checks that the visible twins agree
 * with the rules. The expected results come from HeadlessResults, which runs the same moves on a
 * state of its own; the board's results must match both those and its own predictions. After each
 * turn and each undo the board is given time to settle before the poses are checked, and at the
 * end the picture must equal the one taken at the start.
 */
using System.Collections.Generic;
using System.Linq;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Tests.Fixtures;
using Pellgrove.Game.Runtime.Tests.Support;
using Pellgrove.Game.Runtime.Tests.Turns;
using Pellgrove.Tests.Fixtures.Levels;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Twins
{
    [Collection(GameEventsCollection.Name)]
    public sealed class BoardPlaythroughTests
    {
        public static IEnumerable<object[]> Fixtures() => FixtureLevel.All().Select(f => new object[] { f.Name });

        [Theory]
        [MemberData(nameof(Fixtures))]
        public void EverySolutionPlaysOnTheBoardWithItsTwinsAtRestAfterEachTurnAndUndoingItAllPutsThemBack(string name)
        {
            var level = FixtureLevel.Named(name).Level;
            // Worked out before the world is opened and on a separate LevelState, so the board
            // played below starts untouched.
            var expected = HeadlessResults(level);
            using var world = new TestWorld();
            var board = BoardLevel.Start(world, level);
            TwinPoses.AssertAtRest(board.State);
            string start = TwinPoses.Picture(board.State);

            for (int i = 0; i < level.solution.Length; i++)
            {
                var (result, predicted) = board.Play(level.solution[i]);
                Assert.Equal(predicted, result);
                Assert.Equal(expected[i], result);
                board.Settle();
                TwinPoses.AssertAtRest(board.State);
            }

            for (int i = level.solution.Length - 1; i >= 0; i--)
            {
                Assert.NotNull(board.Manager.Undo());
                // An undo gets only 0.1 to settle, so the pieces must be back in place almost at
                // once instead of replaying the turn.
                board.Settle(0.1f);
                TwinPoses.AssertAtRest(board.State);
            }

            Assert.Equal(start, TwinPoses.Picture(board.State));
        }

        /// <summary>The results the rules give the same solution with no visuals at all.</summary>
        private static List<TurnResult> HeadlessResults(Pellgrove.Game.Runtime.Serialization.Levels.Core.LevelDef level)
        {
            var state = new LevelState(level, RulesConfig.Cfg);
            var limit = new CountedMoveLimit(GameMode.Edit, level.solution.Length, null);
            var results = new List<TurnResult>();
            foreach (var move in level.solution)
            {
                var turn = Turn.Create(state.grid.GetCell(move.x, move.z).GetActor()!, move.direction, state, RulesConfig.Cfg, true);
                // The changes must be applied before the result is determined, and before the next
                // move looks up its bug, since that move's cell refers to the board as this turn
                // leaves it.
                turn.ApplyStateChangesAndEndTurn(state, false);
                results.Add(LevelMovementResults.Determine(turn, state, limit));
            }

            return results;
        }
    }
}
