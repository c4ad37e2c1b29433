using System;
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Effects;
using Pellgrove.Game.Runtime.Mechanics.Events;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Utilities.Template;

namespace Pellgrove.Game.Runtime.Mechanics.Levels
{
    /// <summary>
    /// The turn cycle of a running level: builds each turn in full, records the moves that changed something, predicts
    /// the result before the turn is shown, plays it frame by frame, commits it and keeps the undo stack.
    /// </summary>
    public sealed class LevelMovement : Component
    {
        public enum TurnState
        {
            Idle = 0,
            Ongoing = 1,
            Finishing = 2,
        }

        /// <summary>The rules' configuration; set by whoever starts the level.</summary>
        public Cfg cfg = null!;

        /// <summary>The move counter, or a headless count of the moves.</summary>
        public MoveLimit moveLimit = null!;

        /// <summary>Shows what an undo looks like; a turn cycle without twins has none.</summary>
        public UndoEffectsManager? undoEffectsManager;

        /// <summary>The arrow of a move that first turns the bug, and of one that goes straight ahead.</summary>
        public Template arrowRotatingTemplate = null!;
        public Template arrowAlignedTemplate = null!;

        /// <summary>How far from the cell's centre each arrow stands, in cells.</summary>
        public float arrowRotatingOffset;
        public float arrowAlignedOffset;

        private readonly Stack<StateChanges> undoStack = new();
        private readonly List<MoveDef> movesPerformed = new();
        private Turn? turn;
        private TurnState turnState = TurnState.Idle;

        public TurnState CurrentTurnState => turnState;

        public Turn? CurrentTurn => turn;

        public int UndoCount => undoStack.Count;

        public Cfg Configuration => Cfg();

        /// <summary>Starts a turn; refused with a warning while another turn runs.</summary>
        public bool Move(Actor actor, Direction direction, LevelState state)
        {
            if (turnState != TurnState.Idle)
            {
                L.WarnAlways("A move was asked for while a turn is still running; it is ignored", LC.Levels);
                return false;
            }

            var from = actor.Position();
            var facing = actor.GetDirection();
            var created = Turn.Create(actor, direction, state, Cfg(), false);
            turn = created;

            // Recorded before the prediction, so that the prediction sees the new count.
            if (created.ContainsMeaningfulChanges())
            {
                movesPerformed.Add(new MoveDef(from.x, from.z, direction));
                Limit().Refresh(movesPerformed.Count);

                // Only a level shown on the board has arrows.
                if (GetComponent<LevelManager>() is not null)
                {
                    InstantiateArrow(actor, facing, direction);
                }
            }

            created.AddMetadata(CreateTurnMetadata(created, state));
            GameEvents.TurnStarting(created);
            turnState = TurnState.Ongoing;
            return true;
        }

        /// <summary>Advances the running turn; the result when it finished in this frame, else none.</summary>
        public TurnResult? DoUpdate(float deltaTime, LevelState state)
        {
            if (turnState == TurnState.Idle || turn is null)
            {
                return null;
            }

            if (turnState == TurnState.Ongoing)
            {
                turn.Apply(deltaTime);
                if (!turn.Done())
                {
                    return null;
                }

                turnState = TurnState.Finishing;
            }

            turn.ApplyStateChangesAndEndTurn(state, true);
            var combined = turn.CombineStateChanges();
            if (turn.ContainsMeaningfulChanges())
            {
                undoStack.Push(combined);
            }

            var result = DetermineTurnResult(state);
            turn = null;
            turnState = TurnState.Idle;
            GameEvents.TurnDone(result);
            return result;
        }

        /// <summary>Takes back the newest meaningful turn; refused with a warning while a turn runs or when there is none.</summary>
        public UndoEffects? Undo(LevelState state)
        {
            if (turnState != TurnState.Idle)
            {
                L.WarnAlways("An undo was asked for while a turn is still running; it is ignored", LC.Levels);
                return null;
            }

            if (undoStack.Count == 0)
            {
                L.WarnAlways("An undo was asked for with no move to undo; it is ignored", LC.Levels);
                return null;
            }

            var undoEffects = undoStack.Pop().Undo(state, true);
            if (undoEffectsManager is not null)
            {
                undoEffectsManager.Show(undoEffects, state.grid, Cfg().Undos);
            }

            movesPerformed.RemoveAt(movesPerformed.Count - 1);
            Limit().Refresh(movesPerformed.Count);
            return undoEffects;
        }

        /// <summary>The prediction: the turn's state changes applied and taken back, the result and positions kept.</summary>
        public TurnMetadata CreateTurnMetadata(Turn forTurn, LevelState state)
        {
            forTurn.ApplyStateChangesOnly(state, false);
            var result = DetermineTurnResult(forTurn, state);
            var positions = state.GetPositions();
            forTurn.UndoStateChanges(state, false);
            return new TurnMetadata(result, positions);
        }

        /// <summary>The outcome of the current turn on the board as it stands after it.</summary>
        public TurnResult DetermineTurnResult(LevelState state) => DetermineTurnResult(turn, state);

        /// <summary>The arrow of a recorded move, beside the bug's cell, at the higher of the two platforms it joins.</summary>
        public SceneObject InstantiateArrow(Actor actor, Direction actorDirection, Direction movementDirection)
        {
            bool aligned = actorDirection == movementDirection;
            var template = (aligned ? arrowAlignedTemplate : arrowRotatingTemplate)
                ?? throw new BadConfigException("The move arrows are not set on " + transform.Hierarchy());
            float offset = aligned ? arrowAlignedOffset : arrowRotatingOffset;
            var cell = actor.Cell;
            var next = cell.GetNeighborOrNull(movementDirection);
            float height = Math.Max(TopOf(cell), next is null ? 0f : TopOf(next));
            var position = new Vector3(cell.x + movementDirection.x * offset, height, cell.z + movementDirection.z * offset);
            return ObjectTemplates.InstantiateLocal(template, LevelManager.VolatilesOf(this), position, movementDirection.ToRotation());
        }

        public bool HasPerformedMove() => movesPerformed.Count > 0;

        public IReadOnlyList<MoveDef> GetMovesPerformed() => movesPerformed;

        public int CountMovesPerformed() => movesPerformed.Count;

        public bool AllMovesSoFarMatchSolution(MoveDef[] solution)
        {
            if (movesPerformed.Count > solution.Length)
            {
                return false;
            }

            for (int i = 0; i < movesPerformed.Count; i++)
            {
                if (!movesPerformed[i].Equals(solution[i]))
                {
                    return false;
                }
            }

            return true;
        }

        private TurnResult DetermineTurnResult(Turn? forTurn, LevelState state) => LevelMovementResults.Determine(forTurn, state, Limit());

        private static float TopOf(Cell cell) => cell.HasPlatform ? cell.GetPlatformHeightValue() : 0f;

        private Cfg Cfg() => cfg ?? throw new BadConfigException("The configuration is not set on " + transform.Hierarchy());

        private MoveLimit Limit() => moveLimit ?? throw new BadConfigException("The move limit is not set on " + transform.Hierarchy());
    }
}
