/*
 * Checks that a turn's recorded changes can be applied to a level state and undone again without
 * loss. Most tests go through Prepare, which builds a board and a turn from text; the turn then
 * changes the state only when one of its Apply methods is called. Undo is checked against the
 * board rendered beforehand or against the identity of the pieces. Pieces that leave play move
 * from the active to the inactive list, so tests fetch them before applying the turn.
 */
using System;
using System.Linq;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Game.Runtime.Tests.Fixtures;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Mechanics
{
    public sealed class StateChangeTests
    {
        /// <summary>
        /// Builds the state, renders it and only then creates the turn, so a comparison with the
        /// before text would also reveal a change made by creating the turn.
        /// </summary>
        private static (BoardText board, LevelState state, Turn turn, string before) Prepare(string text, string direction)
        {
            var board = BoardText.Parse(text);
            var state = board.Build(Scenario.Cfg);
            string before = board.Render(state);
            var turn = Turn.Create(board.MovingActor(state), Direction.ForName(direction), state, Scenario.Cfg, true);
            return (board, state, turn, before);
        }

        [Fact]
        public void ABugTakingItsStarLeavesPlayAndComesBackOnUndo()
        {
            var (board, state, turn, before) = Prepare("l@SnE l*", "E");
            // Fetched now because the active list no longer holds the snail after the turn.
            var snail = state.controlledActors.active.Single();
            turn.ApplyStateChangesAndEndTurn(state, false);
            Assert.Equal(0, snail.BugCount);
            Assert.Contains(snail, state.controlledActors.inactive);
            // The snail still refers to its last cell, but that cell must no longer hold an actor.
            Assert.False(snail.Cell.HasActor);
            Assert.False(state.grid.StarsRemaining());
            Assert.True(state.IsLevelCompleted());

            // No undo mark for a bug that was off the board.
            var undoEffects = turn.UndoStateChanges(state, true);
            Assert.Empty(undoEffects.All);
            Assert.Equal(before, board.Render(state));
            Assert.Contains(snail, state.controlledActors.active);
        }

        /// <summary>
        /// The snail drops from the high cell onto the egg, cracks it and goes on to the last cell.
        /// The hatchling appears on a star and leaves play at once, so it is on neither the board
        /// nor the active list afterwards.
        /// </summary>
        [Fact]
        public void AHatchlingTakesTheStarsOnItsEggsCellAndUndoSealsItAgain()
        {
            var (board, state, turn, before) = Prepare("h@SnE l*eCp l", "E");
            var egg = state.eggs.eggs.Single();
            var hatchling = egg.GetActor();
            turn.ApplyStateChangesAndEndTurn(state, false);
            Assert.Equal(Scenario.Normalize("h l lSnE"), board.Render(state));
            Assert.True(egg.IsCracked);
            Assert.Equal(0, hatchling.BugCount);
            Assert.Contains(hatchling, state.controlledActors.inactive);

            turn.UndoStateChanges(state, false);
            Assert.Equal(before, board.Render(state));
            Assert.False(egg.IsCracked);
            Assert.Equal(1, hatchling.BugCount);
            // The hatchling is inactive both before and after the turn, first inside the egg and
            // then with its star taken. BugCount tells the two apart: 1 while sealed, 0 once gone.
            Assert.Contains(hatchling, state.controlledActors.inactive);
            Assert.DoesNotContain(hatchling, state.controlledActors.active);
        }

        /// <summary>
        /// The moving beetle itself stays on the board; the fall is deadly because of the bug
        /// inside the egg it pushes.
        /// </summary>
        [Fact]
        public void APushedEggWithAPlayersBugFallingIntoTheAbyssIsADeadlyFall()
        {
            var (_, state, turn, _) = Prepare("l@SbE leCp .", "E");
            // Asked before the changes are applied, since a turn can tell its outcome from its
            // recorded changes.
            Assert.True(turn.ContainsDeadlyFall(state));
            Assert.Empty(turn.enemyMoves);
            turn.ApplyStateChangesAndEndTurn(state, false);
            Assert.False(state.eggs.eggs.Single().IsInPlay());
            Assert.Empty(state.GetPositions().eggPositions);
        }

        [Fact]
        public void ADemolishedWallComesBackOnUndo()
        {
            var (_, state, turn, _) = Prepare("l@RbE> l l", "E");
            var edge = state.grid.GetCell(6, 7).edges[Direction.East.index];
            var wall = edge.GetWall();
            turn.ApplyStateChangesAndEndTurn(state, false);
            Assert.False(edge.HasWall);
            // The edge keeps the very wall object that was broken, which lets undo put back the
            // same instance instead of a new one.
            Assert.Same(wall, edge.DemolishedWall);
            turn.UndoStateChanges(state, false);
            Assert.Same(wall, edge.GetWall());
            Assert.Null(edge.DemolishedWall);
        }

        [Fact]
        public void UndoMarksOnlyCellsPiecesLeftAndOnlyWithVisuals()
        {
            var (_, state, turn, _) = Prepare("l@SbE lM l", "E");
            turn.ApplyStateChangesAndEndTurn(state, false);
            var marks = turn.UndoStateChanges(state, true).All.Cast<SimpleUndoEffect>().Select(e => e.cell.Position).ToList();
            // After the push the beetle stands at x = 7 and the mushroom at 8, and undo moves them
            // to 6 and 7. Cell 7 is marked because the beetle left it, even though the mushroom
            // returns there; cell 6 is only entered. Sorting by x keeps the order of the marks out
            // of the check.
            Assert.Equal(new[] { new GridPosition(7, 7), new GridPosition(8, 7) }, marks.OrderBy(p => p.x));

            // An undone turn can be applied again. Without visuals its undo returns the shared
            // empty instance.
            turn.ApplyStateChangesAndEndTurn(state, false);
            Assert.Same(NoUndoEffects.Instance, turn.UndoStateChanges(state, false));

            // The step up stops the snail, so it only turns. Undoing that moves no piece off a
            // cell and leaves no mark.
            var (_, turned, onlyTurns, _) = Prepare("l@Sn hCpN", "E");
            Assert.False(onlyTurns.ContainsMeaningfulChanges());
            onlyTurns.ApplyStateChangesAndEndTurn(turned, false);
            Assert.Empty(onlyTurns.UndoStateChanges(turned, true).All);
        }

        [Fact]
        public void CombinedChangesKeepEveryEntryAndUndoTheLaterFirst()
        {
            var board = BoardText.Parse("l@SnE l l");
            var state = board.Build(Scenario.Cfg);
            string before = board.Render(state);
            var snail = board.MovingActor(state);
            var first = Turn.Create(snail, Direction.East, state, Scenario.Cfg, true);
            first.ApplyStateChangesAndEndTurn(state, false);
            // The second turn must be created after the first is applied, because it starts from
            // the cell the snail has reached.
            var second = Turn.Create(snail, Direction.East, state, Scenario.Cfg, true);
            second.ApplyStateChangesAndEndTurn(state, false);

            var combined = first.CombineStateChanges();
            combined.MergeIn(second.CombineStateChanges());
            // Both entries for the snail survive the merge, 6 to 7 and 7 to 8. Undo has to run
            // backwards through them: taken in forward order, the last step would leave the snail
            // at 7 instead of 6.
            Assert.Equal(2, combined.actorChanges.Count(c => c.actor == snail));
            combined.Undo(state, false);
            Assert.Equal(before, board.Render(state));
        }

        [Fact]
        public void AStunLastsOnlyForTheTurnThatStunned()
        {
            var (_, state, turn, _) = Prepare("h@SnE lScW l", "E");
            var scorpion = state.enemyActors.active.Single();
            // Applying without ending the turn makes the stun visible; ApplyStateChangesAndEndTurn
            // would already have cleared it.
            turn.ApplyStateChangesOnly(state, false);
            Assert.True(scorpion.IsStunned());
            turn.EndTurn();
            Assert.False(scorpion.IsStunned());
        }

        /// <summary>
        /// The beetle pushes the enemy into the hole, which takes it out of both the active list
        /// and the reported positions.
        /// </summary>
        [Fact]
        public void AnEnemyThatFallsLeavesPlayUntilUndo()
        {
            var (_, state, turn, _) = Prepare("l@SbE lScN .", "E");
            var scorpion = state.enemyActors.active.Single();
            turn.ApplyStateChangesAndEndTurn(state, false);
            Assert.Contains(scorpion, state.enemyActors.inactive);
            Assert.Empty(state.GetPositions().enemyActorPositions);
            turn.UndoStateChanges(state, false);
            Assert.Contains(scorpion, state.enemyActors.active);
        }

        [Fact]
        public void RecordingAnUnknownPieceFails()
        {
            var error = Assert.Throws<ArgumentException>(() => new StateChanges().PieceMoved(new StrangePiece(), null!));
            // The message names the runtime type, so a new kind of piece that is not recorded
            // shows up by name.
            Assert.Equal("piece not handled: StrangePiece", error.Message);
        }

        /// <summary>
        /// Implements Piece only to be of a type that StateChanges does not handle; its members
        /// return defaults or do nothing.
        /// </summary>
        private sealed class StrangePiece : Piece
        {
            public Cell Cell => null!;

            public GridPosition Position() => default;

            public PiecePhysical? GetPhysical() => null;

            public void LerpScale(float progress, Pellgrove.Ostrel.Runtime.Data.Curves.Definition.ValuedAnimationCurve curve)
            {
            }

            public void LerpRotationDirectional(float progress, Pellgrove.Ostrel.Runtime.Data.Spatial.Direction movementDirection, bool pushed, Pellgrove.Ostrel.Runtime.Data.Curves.Definition.ValuedAnimationCurve curve)
            {
            }
        }
    }
}
