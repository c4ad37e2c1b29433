using System.Collections.Generic;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Enemies;
using Pellgrove.Game.Runtime.Mechanics.Movements;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Game.Runtime.Mechanics.Turns
{
    /// <summary>One turn, computed in full before it is shown: the player's move, then the enemies' replies.</summary>
    public sealed class Turn
    {
        public enum State
        {
            ControlledMove = 0,
            EnemyWait = 1,
            EnemyMoves = 2,
            Done = 3,
        }

        private static readonly System.Func<Turn> Factory = static () => new Turn();

        public Move controlledMove = null!;
        public IReadOnlyList<Move> enemyMoves = null!;
        private float enemyWaitTime;
        private State state = State.ControlledMove;
        private TurnMetadata? metadata;

        private Turn()
        {
        }

        public Turn(Move controlledMove, IReadOnlyList<Move> enemyMoves, float enemyWaitTime)
        {
            Set(controlledMove, enemyMoves, enemyWaitTime);
        }

        private Turn Set(Move controlledMove, IReadOnlyList<Move> enemyMoves, float enemyWaitTime)
        {
            this.controlledMove = controlledMove;
            this.enemyMoves = enemyMoves;
            this.enemyWaitTime = enemyWaitTime;
            state = State.ControlledMove;
            metadata = null;
            return this;
        }

        public State CurrentState => state;

        public float EnemyWaitTime => enemyWaitTime;

        public TurnMetadata? Metadata => metadata;

        /// <summary>A simulated turn has no effects: it can be committed, never played.</summary>
        public static Turn Create(Actor actor, Direction direction, LevelState levelState, Cfg cfg, bool simulation) =>
            Create(actor, direction, levelState, cfg, simulation ? TurnUse.Simulated : TurnUse.Played);

        public static Turn Create(Actor actor, Direction direction, LevelState levelState, Cfg cfg, TurnUse use)
        {
            var controlledMove = CreateControlledMove(actor, direction, levelState, cfg, use);
            float wait = use == TurnUse.Searched ? 0f : controlledMove.DurationAndEnemyWait(cfg) - controlledMove.Duration();
            IReadOnlyList<Move> enemyMoves = !controlledMove.ContainsMeaningfulChanges() || controlledMove.ContainsDeadlyFall(levelState)
                ? Move.None
                : EnemyMovement.CreateEnemyMoves(controlledMove, levelState, cfg, use);
            return TurnPool.Take(levelState.grid, Factory).Set(controlledMove, enemyMoves, wait);
        }

        /// <summary>
        /// The player's part of the turn alone, as the turn begins with it: a search that asks the enemies itself, on the
        /// board as this move leaves it (<see cref="EnemyMovement.CreateEnemyMovesForUpdatedState"/>), plays the same turn.
        /// </summary>
        public static Move CreateControlledMove(Actor actor, Direction direction, LevelState levelState, Cfg cfg, TurnUse use)
        {
            // Only a player's bug standing on the board can move; anything else is a fault of the caller.
            if (actor is not ControlledActor || actor.BugCount == 0 || !actor.HasCell || !actor.Cell.HasPlatform || !levelState.controlledActors.active.Contains(actor))
            {
                throw new BadCodeException("Cannot move " + actor + ": it is not a player's bug in play");
            }

            var movement = cfg.Movements.For(actor).CreateMovement(0);
            return movement.CreateMove(actor, direction, cfg, use != TurnUse.Played);
        }

        /// <summary>
        /// Whether the player's move plainly walks the bug off the board: a walker whose first step leads off its platform
        /// with no wall on that edge goes into the abyss, whatever else stands about. When it says so, the move built in
        /// full holds a deadly fall; a search that throws such moves away need not build them.
        /// </summary>
        public static bool WalksOffAtOnce(Actor actor, Direction direction, Cfg cfg)
        {
            var behaviour = cfg.Movements.For(actor).behaviour;
            if (behaviour.type != MovementType.Walk || behaviour.distance < 1)
            {
                return false;
            }

            var cell = actor.Cell;
            var next = cell.GetNeighborOrNull(direction);
            return next is not null && !next.HasPlatform && !cell.HasWallInDirection(direction);
        }

        /// <summary>
        /// Whether the player's move plainly changes nothing: a walker stopped at its first step, by a wall it stops at,
        /// by a higher platform, or by a piece it stops against that does not run away, only turns. When it says so, the
        /// move built in full holds no meaningful change; a search that throws such moves away need not build them.
        /// </summary>
        public static bool StaysPutAtOnce(Actor actor, Direction direction, Cfg cfg)
        {
            var behaviour = cfg.Movements.For(actor).behaviour;
            var cell = actor.Cell;
            var next = cell.GetNeighborOrNull(direction);
            if (behaviour.type != MovementType.Walk || behaviour.distance < 1 || next is null || cell.HasStars)
            {
                return false;
            }

            // The same order as a walker's step.
            if (WalkMovement.HitsWall(cell, direction))
            {
                return behaviour.hitWall == HitWallType.Stop;
            }

            if (WalkMovement.HitsHigherPlatform(cell, direction))
            {
                return true;
            }

            if (!WalkMovement.HitsPieceAtSameAltitudeLevel(cell, direction) || behaviour.hitBug != HitBugType.Stop)
            {
                return false;
            }

            // A bug stopped against may run away.
            var hit = next.GetActor();
            if (hit is null)
            {
                return true;
            }

            var reaction = cfg.Movements.For(hit).behaviour;
            return reaction.type != MovementType.Walk || reaction.hitByAnotherBug == HitByAnotherBugType.Noop;
        }

        public void AddMetadata(TurnMetadata turnMetadata) => metadata = turnMetadata;

        /// <summary>Advances the turn by one frame; at most one change of state per call.</summary>
        public void Apply(float deltaTime)
        {
            switch (state)
            {
                case State.ControlledMove:
                    controlledMove.Apply(deltaTime, metadata);
                    if (controlledMove.Done())
                    {
                        state = enemyMoves.Count == 0 ? State.Done : enemyWaitTime > 0f ? State.EnemyWait : State.EnemyMoves;
                    }

                    break;
                case State.EnemyWait:
                    // What is left of the delta is not carried over.
                    enemyWaitTime -= deltaTime;
                    if (enemyWaitTime <= 0f)
                    {
                        state = State.EnemyMoves;
                    }

                    break;
                case State.EnemyMoves:
                    bool allDone = true;
                    for (int i = 0; i < enemyMoves.Count; i++)
                    {
                        var move = enemyMoves[i];
                        move.Apply(deltaTime, metadata);
                        allDone &= move.Done();
                    }

                    if (allDone)
                    {
                        state = State.Done;
                    }

                    break;
                case State.Done:
                    break;
            }
        }

        public bool Done() => state == State.Done;

        public bool ContainsMeaningfulChanges() => controlledMove.ContainsMeaningfulChanges();

        public bool ContainsDeadlyFall(LevelState levelState) => controlledMove.ContainsDeadlyFall(levelState);

        public bool ContainsDeadlyAttack()
        {
            for (int i = 0; i < enemyMoves.Count; i++)
            {
                var move = enemyMoves[i];
                if (move.ContainsDeadlyAttack())
                {
                    return true;
                }
            }

            return false;
        }

        public bool ContainsDeathOfControlledActor(LevelState levelState) => ContainsDeadlyFall(levelState) || ContainsDeadlyAttack();

        public void ApplyStateChangesOnly(LevelState levelState, bool includeVisuals)
        {
            controlledMove.ApplyStateChanges(levelState, includeVisuals);
            for (int i = 0; i < enemyMoves.Count; i++)
            {
                var move = enemyMoves[i];
                move.ApplyStateChanges(levelState, includeVisuals);
            }
        }

        public UndoEffects UndoStateChanges(LevelState levelState, bool includeVisuals)
        {
            var undoEffects = UndoEffects.Create(includeVisuals);
            for (int i = enemyMoves.Count - 1; i >= 0; i--)
            {
                undoEffects.Merge(enemyMoves[i].UndoStateChanges(levelState, includeVisuals));
            }

            undoEffects.Merge(controlledMove.UndoStateChanges(levelState, includeVisuals));
            return undoEffects;
        }

        public void EndTurn()
        {
            controlledMove.EndTurn();
            for (int i = 0; i < enemyMoves.Count; i++)
            {
                var move = enemyMoves[i];
                move.EndTurn();
            }
        }

        public void ApplyStateChangesAndEndTurn(LevelState levelState, bool includeVisuals)
        {
            ApplyStateChangesOnly(levelState, includeVisuals);
            EndTurn();
        }

        /// <summary>What goes on the undo stack: the player's entries, then each enemy's, none merged.</summary>
        public StateChanges CombineStateChanges()
        {
            var combined = new StateChanges();
            combined.MergeIn(controlledMove.GetStateChanges());
            for (int i = 0; i < enemyMoves.Count; i++)
            {
                var move = enemyMoves[i];
                combined.MergeIn(move.GetStateChanges());
            }

            return combined;
        }

        public bool StarObscuredAfter(GridPosition position) => metadata is not null && metadata.IsStarObscuredAfter(position);
    }
}
