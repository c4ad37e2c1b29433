/*
 * Records what one actor does in a turn, so that the level state can be moved forward and back by
 * the same entry. An entry starts as "nothing happened" on the actor's cell, and the small
 * recording methods then fill in the move, the turn, the stars, the merge and the attack without
 * touching the board. Apply carries the record out, EndTurn lifts a stun, and Undo reverses it
 * from the stored start values and deltas.
 */
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.State
{
    public sealed class ActorStateChange : StateChange
    {
        private static readonly System.Func<ActorStateChange> Factory = static () => new ActorStateChange();

        public Actor actor = null!;
        public GridPosition fromPosition;
        public GridPosition toPosition;
        public Direction fromDirection = null!;
        public Direction toDirection = null!;
        /// <summary>
        /// Null when no stars were reached; Apply and Undo use this, not the count, to decide
        /// whether stars and bugs change.
        /// </summary>
        public Cell? starCellReached;
        public int starsAcquired;
        /// <summary>
        /// Signed change in the actor's bug count through merging; zero means no merge.
        /// </summary>
        public int mergeDelta;
        public bool attacked;
        public bool enemyStunned;

        private ActorStateChange()
        {
        }

        public ActorStateChange(Actor actor, Cell cell)
        {
            Set(actor, cell);
        }

        /// <summary>The entry, from the grid's turn pool.</summary>
        public static ActorStateChange Create(GameGrid grid, Actor actor, Cell cell) => Turns.TurnPool.Take(grid, Factory).Set(actor, cell);

        /// <summary>
        /// Must assign every field, because an entry from the pool still holds the values of its
        /// last use. Start and end are made equal, so an actor that is never told to move stays
        /// put.
        /// </summary>
        private ActorStateChange Set(Actor actor, Cell cell)
        {
            this.actor = actor;
            fromPosition = cell.Position;
            toPosition = cell.Position;
            fromDirection = actor.GetDirection();
            toDirection = fromDirection;
            starCellReached = null;
            starsAcquired = 0;
            mergeDelta = 0;
            attacked = false;
            enemyStunned = false;
            return this;
        }

        public void MovedTo(Cell cell) => toPosition = cell.Position;

        public void RotatedTo(Direction direction) => toDirection = direction;

        public void ReachedStars(Cell cell, int count)
        {
            starCellReached = cell;
            starsAcquired = count;
        }

        public void MergeAlteredBugCount(int delta) => mergeDelta = delta;

        public void Attacked() => attacked = true;

        public void EnemyStunned() => enemyStunned = true;

        /// <summary>
        /// The bug count is settled first, because it decides whether the actor still stands on a
        /// cell afterwards.
        /// </summary>
        public void Apply(LevelState state, bool includeVisuals)
        {
            actor.SetDirection(toDirection, includeVisuals);
            if (starCellReached is not null)
            {
                // Each star takes one bug off the board.
                actor.ModifyBugCount(-starsAcquired, includeVisuals);
                starCellReached.ModifyStarCount(-starsAcquired);
            }

            if (mergeDelta != 0)
            {
                actor.ModifyBugCount(mergeDelta, includeVisuals);
            }

            // An actor with 3 bugs that acquires 3 stars ends at 0, so it becomes inactive and
            // leaves its cell; with 4 bugs it ends at 1 and is linked to the destination.
            if (actor.BugCount > 0)
            {
                actor.LinkCell(state.grid.GetCell(toPosition));
            }
            else
            {
                state.controlledActors.EnsureInactive(actor);
                actor.UnlinkCell();
            }

            if (actor is EnemyActor enemy)
            {
                // An enemy that ends where there is no platform leaves play. Undo repeats this
                // test to know whether to bring it back.
                if (!state.grid.GetCell(toPosition).HasPlatform)
                {
                    state.enemyActors.EnsureInactive(enemy);
                    enemy.UnlinkCell();
                }

                if (enemyStunned)
                {
                    enemy.SetStunned(true);
                }
            }
        }

        /// <summary>A stun only matters while the enemies of the same turn are computed.</summary>
        public void EndTurn()
        {
            if (enemyStunned && actor is EnemyActor enemy)
            {
                enemy.SetStunned(false);
            }
        }

        /// <summary>
        /// Gives back stars and bugs, relinks the start cell and restores the direction. An actor
        /// without a physical gets only the logical part, even when visuals are asked for.
        /// </summary>
        public UndoEffects Undo(LevelState state, bool includeVisuals)
        {
            var undoEffects = UndoEffects.Create(includeVisuals);
            bool visual = includeVisuals && actor.GetPhysical() is not null;
            // Read before anything is restored, since only now does zero show that the turn used
            // up the whole actor.
            int countBefore = actor.BugCount;
            if (starCellReached is not null)
            {
                starCellReached.ModifyStarCount(starsAcquired);
                actor.ModifyBugCount(starsAcquired, includeVisuals);
                if (visual)
                {
                    starCellReached.UndoActorReachedPhysical(starsAcquired);
                    actor.UndoReachedStarsPhysical();
                }
            }

            var from = state.grid.GetCell(fromPosition);
            actor.LinkCell(from);
            if (visual)
            {
                actor.ResetTransform(StateChangeUtils.RestingPlace(from));
            }

            // An actor that had no bugs left after the turn gets no movement effect.
            if (includeVisuals && countBefore != 0)
            {
                StateChangeUtils.AddUndoEffectIfPositionChanged(undoEffects, state, fromPosition, toPosition);
            }

            actor.SetDirection(fromDirection, includeVisuals);
            if (mergeDelta != 0)
            {
                actor.ModifyBugCount(-mergeDelta, includeVisuals);
            }

            if (visual && (starsAcquired != 0 || mergeDelta != 0))
            {
                // Waits until stars and merge are both reversed, so the models match the final
                // count. With 3 bugs, 2 stars and a merge of +1, the turn ended at 2; undo goes to
                // 4, then 3.
                actor.InstantiateBugsForCurrentBugCount();
            }

            if (countBefore == 0)
            {
                state.controlledActors.EnsureActive(actor);
            }

            if (actor is EnemyActor enemy)
            {
                if (!state.grid.GetCell(toPosition).HasPlatform)
                {
                    state.enemyActors.EnsureActive(enemy);
                }

                if (enemyStunned)
                {
                    enemy.SetStunned(false);
                }
            }

            if (visual && attacked)
            {
                actor.ResetAnimators();
            }

            return undoEffects;
        }

        /// <summary>
        /// Turning on the spot or attacking without moving does not count.
        /// </summary>
        public bool ContainsMeaningfulChange() => fromPosition != toPosition || mergeDelta != 0;

        /// <summary>
        /// Reported for controlled actors only; an enemy's fall is settled in Apply.
        /// </summary>
        public bool ContainsDeadlyFall(LevelState state) => actor is ControlledActor && !state.grid.GetCell(toPosition).HasPlatform;

        public bool ContainsDeadlyAttack() => attacked;

        public override string ToString() => actor.MainBugCode + " " + fromPosition + "->" + toPosition;
    }
}
