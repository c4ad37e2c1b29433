/*
 * Runs whole turns through a LevelMovement component and checks their results, their predictions,
 * the move limit and undo. Start builds the component, a fresh state and a counted limit for one
 * level; Play begins a move, reads the predicted result and then steps frames until the real one
 * arrives. Start creates a scene object, so each test opens a TestWorld before calling it. The
 * class belongs to the game events collection, because the game's events are static and parallel
 * tests would hear each other.
 */
using System.Collections.Generic;
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Tests.Fixtures;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Tests.Fixtures.Levels;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Turns
{
    [Collection(GameEventsCollection.Name)]
    public sealed class LevelMovementTests
    {
        /// <summary>
        /// Only the name is passed on, so each fixture is a test case of its own and the test looks
        /// its level up again.
        /// </summary>
        public static IEnumerable<object[]> Fixtures() => FixtureLevel.All().Select(f => new object[] { f.Name });

        [Theory]
        [MemberData(nameof(Fixtures))]
        public void EveryTurnOfAFixtureSolutionEndsAsPredictedAndUndoingItAllRestoresTheStart(string name)
        {
            var level = FixtureLevel.Named(name).Level;
            using var world = new TestWorld();
            // Edit mode without an editor's limit keeps running out of moves from ending a turn,
            // so each result depends on the board alone.
            var (movement, state, _) = Start(level, GameMode.Edit, null);
            string start = BoardSnapshot.Of(state);
            // Entry i is the board after move i, kept for comparison on the way back.
            var ends = new List<string>();

            for (int i = 0; i < level.solution.Length; i++)
            {
                var result = Play(movement, state, level.solution[i], out var predicted);
                Assert.Equal(predicted, result);
                // Only the last move may complete the level. With three moves, i = 0 and 1 must
                // leave it ongoing and i = 2 must finish it.
                Assert.Equal(i == level.solution.Length - 1 ? TurnResult.LevelCompleted : TurnResult.LevelOngoing, result);
                ends.Add(BoardSnapshot.Of(state));
            }

            Assert.Equal(level.solution, movement.GetMovesPerformed());
            Assert.True(movement.AllMovesSoFarMatchSolution(level.solution));
            // Each board is compared before its move is undone. For three moves the order is
            // ends[2], undo, ends[1], undo, ends[0], undo, and the board left after that is
            // compared with the start.
            for (int i = level.solution.Length - 1; i >= 0; i--)
            {
                Assert.Equal(ends[i], BoardSnapshot.Of(state));
                Assert.NotNull(movement.Undo(state));
            }

            Assert.Equal(start, BoardSnapshot.Of(state));
            Assert.False(movement.HasPerformedMove());
            Assert.Equal(0, movement.UndoCount);
        }

        [Fact]
        public void ATurnThatOnlyTurnsTheBugLeavesNoTraceButStillEnds()
        {
            using var world = new TestWorld();
            // The snail faces a mushroom it cannot push: it only turns.
            var level = FixtureLevel.Parse("turn", "board:\nlSn lM l*\nsolution: 5,5,E").Level;
            var (movement, state, limit) = Start(level, GameMode.Play, null);

            var result = Play(movement, state, new MoveDef(5, 5, Direction.East), out var predicted);

            Assert.Equal(TurnResult.LevelOngoing, result);
            Assert.Equal(predicted, result);
            Assert.False(movement.HasPerformedMove());
            Assert.Equal(0, movement.UndoCount);
            // The solution has one move, so the budget is 1 and is still 1 afterwards: a turn that
            // only changes the facing isn't charged. If it were, the counter would be 0.
            Assert.Equal(1, limit.CounterValue);
        }

        [Fact]
        public void PlayModeRunsOutOfMovesWithTheSolutionsLengthAndACompletionWinsOverIt()
        {
            using var world = new TestWorld();
            var level = FixtureLevel.Named("mushroom").Level;
            var (movement, state, limit) = Start(level, GameMode.Play, null);

            Assert.Equal(TurnResult.LevelOngoing, Play(movement, state, level.solution[0], out _));
            // The budget is the solution's length, here two: it reads 1 after the first move, 0
            // after the second, and each undo below gives one back.
            Assert.Equal(1, limit.CounterValue);

            // The completing move uses up the last move as well.
            Assert.Equal(TurnResult.LevelCompleted, Play(movement, state, level.solution[1], out _));
            Assert.Equal(0, limit.CounterValue);

            Assert.NotNull(movement.Undo(state));
            Assert.Equal(1, limit.CounterValue);
            Assert.NotNull(movement.Undo(state));
            Assert.Equal(2, limit.CounterValue);

            // Two meaningful moves that do not finish a two-move level: the snail walks there and back.
            var pace = FixtureLevel.Parse("pace", "board:\nlSn l l l*\nsolution: 5,5,E 6,5,E").Level;
            // A second Start in the same world brings its own component, state and limit, so the
            // moves spent above don't count here.
            var (pacing, board, _) = Start(pace, GameMode.Play, null);
            Assert.Equal(TurnResult.LevelOngoing, Play(pacing, board, new MoveDef(5, 5, Direction.East), out _));
            // The snail now stands on 6,5 and walks back to 5,5. That spends the second of two
            // moves while the star on 8,5 is still there, so the level is lost for want of moves.
            Assert.Equal(TurnResult.OutOfMovesPlayMode, Play(pacing, board, new MoveDef(6, 5, Direction.West), out var predicted));
            Assert.Equal(TurnResult.OutOfMovesPlayMode, predicted);
        }

        [Fact]
        public void EditModeStopsAtTheEditorsMoveLimitAndGoesOnWithoutOne()
        {
            using var world = new TestWorld();
            var level = FixtureLevel.Parse("pace", "board:\nlSn l l l*\nsolution: 5,5,E").Level;
            // The editor's limit of 2 differs from the solution's length of 1, so stopping at the
            // second move shows which of the two numbers counts in edit mode.
            var (limited, state, _) = Start(level, GameMode.Edit, 2);
            Assert.Equal(TurnResult.LevelOngoing, Play(limited, state, new MoveDef(5, 5, Direction.East), out _));
            Assert.Equal(TurnResult.OutOfMovesEditMode, Play(limited, state, new MoveDef(6, 5, Direction.West), out _));

            // With no editor's limit, six moves go through although the solution has only one.
            var (unlimited, board, _) = Start(level, GameMode.Edit, null);
            for (int i = 0; i < 6; i++)
            {
                // Even turns start from 5,5 and odd ones from 6,5, so each move names the cell
                // where the previous one left the snail.
                var move = i % 2 == 0 ? new MoveDef(5, 5, Direction.East) : new MoveDef(6, 5, Direction.West);
                Assert.Equal(TurnResult.LevelOngoing, Play(unlimited, board, move, out _));
            }
        }

        [Fact]
        public void AFallIsPredictedAndLosesTheLevelButStaysUndoable()
        {
            using var world = new TestWorld();
            // The ladybug walks over the star and off the board.
            var level = FixtureLevel.Parse("fall", "board:\nlLb l* .\nsolution: 5,5,E").Level;
            var (movement, state, _) = Start(level, GameMode.Edit, null);

            var result = Play(movement, state, new MoveDef(5, 5, Direction.East), out var predicted);

            Assert.Equal(TurnResult.DeadlyFall, result);
            Assert.Equal(TurnResult.DeadlyFall, predicted);
            // The lost turn is still recorded as one step that can be undone.
            Assert.Equal(1, movement.UndoCount);
        }

        [Fact]
        public void AMoveWhileATurnRunsAndAnUndoWithNothingToUndoAreRefusedWithAWarning()
        {
            using var world = new TestWorld();
            var level = FixtureLevel.Named("walkers").Level;
            var (movement, state, _) = Start(level, GameMode.Edit, null);

            world.ExpectLog(LogLevel.Warning, "no move to undo");
            Assert.Null(movement.Undo(state));

            var first = level.solution[0];
            // Move is called directly because Play would run the turn to its end, and the checks
            // below need it still running.
            Assert.True(movement.Move(state.grid.GetCell(first.x, first.z).GetActor()!, first.direction, state));
            var second = level.solution[1];
            world.ExpectLog(LogLevel.Warning, "while a turn is still running");
            Assert.False(movement.Move(state.grid.GetCell(second.x, second.z).GetActor()!, second.direction, state));
            // Undo is refused during a turn as well, and the refused second move is not recorded:
            // the list still holds just the first.
            Assert.Null(movement.Undo(state));
            Assert.Equal(LevelMovement.TurnState.Ongoing, movement.CurrentTurnState);
            Assert.Single(movement.GetMovesPerformed());

            TurnResult? result = null;
            // DoUpdate returns null until the turn is over. The cap of 10000 frames turns a turn
            // that never ends into a failed assertion instead of a hanging test.
            for (int frame = 0; frame < 10000 && result is null; frame++)
            {
                result = movement.DoUpdate(1f / 60f, state);
            }

            Assert.Equal(TurnResult.LevelOngoing, result);
            Assert.Equal(LevelMovement.TurnState.Idle, movement.CurrentTurnState);
            // The one move made was the solution's first, so a list starting with another move
            // doesn't match, and neither does a list shorter than the moves made.
            Assert.False(movement.AllMovesSoFarMatchSolution(new[] { level.solution[1] }));
            Assert.False(movement.AllMovesSoFarMatchSolution(System.Array.Empty<MoveDef>()));
        }

        /// <summary>
        /// The configuration and the limit are set right after the component is added, before any
        /// move. The state is built from the same configuration, so movement and board follow the
        /// same rules.
        /// </summary>
        private static (LevelMovement movement, LevelState state, CountedMoveLimit limit) Start(LevelDef level, GameMode mode, int? editLimit)
        {
            var limit = new CountedMoveLimit(mode, level.solution.Length, editLimit);
            var holder = new SceneObject("Level");
            var movement = holder.AddComponent<LevelMovement>();
            movement.cfg = RulesConfig.Cfg;
            movement.moveLimit = limit;
            return (movement, new LevelState(level, RulesConfig.Cfg), limit);
        }

        /// <summary>
        /// The move's cell must hold a bug and no other turn may be running, or the assertion on
        /// Move fails.
        /// </summary>
        private static TurnResult Play(LevelMovement movement, LevelState state, MoveDef move, out TurnResult predicted)
        {
            var actor = state.grid.GetCell(move.x, move.z).GetActor()!;
            Assert.True(movement.Move(actor, move.direction, state));
            // Read before the first frame is stepped, so this is the forecast made when the move
            // began and not the outcome.
            predicted = movement.CurrentTurn!.Metadata!.result;
            for (int frame = 0; frame < 10000; frame++)
            {
                if (movement.DoUpdate(1f / 60f, state) is TurnResult result)
                {
                    return result;
                }
            }

            throw new Xunit.Sdk.XunitException("The turn never finished");
        }
    }
}
