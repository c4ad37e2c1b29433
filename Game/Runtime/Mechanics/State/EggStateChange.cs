/*
 * Records one egg's turn, either a move or a crack, so it can be applied to the level state and
 * undone. The entry starts with the egg in place and intact, and MovedTo and Cracked fill it in.
 * Apply moves the egg or exchanges it for its hatchling, and Undo returns the egg to its start
 * cell and takes the hatchling out again. SetHatchlingActive serves both ways, so the hatchling
 * leaves the same collection it joined.
 */
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Game.Runtime.Mechanics.State
{
    public sealed class EggStateChange : StateChange
    {
        private static readonly System.Func<EggStateChange> Factory = static () => new EggStateChange();

        public Egg egg = null!;
        public GridPosition fromPosition;
        public GridPosition toPosition;
        public bool cracked;

        private EggStateChange()
        {
        }

        public EggStateChange(Egg egg)
        {
            Set(egg);
        }

        /// <summary>The entry, from the grid's turn pool.</summary>
        public static EggStateChange Create(GameGrid grid, Egg egg) => Turns.TurnPool.Take(grid, Factory).Set(egg);

        /// <summary>
        /// Assigns all the fields, since a pooled entry keeps the values of its last use. The start
        /// is read from the egg itself, so the egg must still be at its old place when the entry is
        /// made.
        /// </summary>
        private EggStateChange Set(Egg egg)
        {
            this.egg = egg;
            fromPosition = egg.Position();
            toPosition = fromPosition;
            cracked = false;
            return this;
        }

        public void MovedTo(Cell cell) => toPosition = cell.Position;

        public void Cracked() => cracked = true;

        public void Apply(LevelState state, bool includeVisuals)
        {
            if (cracked)
            {
                // A cracked egg's own move, if any, is not applied: the hatchling takes its place.
                var cell = egg.Cell;
                // The egg gives up the cell before the hatchling takes it, which is why the cell
                // was kept in a local; a cell may hold only one piece.
                egg.SetCracked(true);
                egg.UnlinkCell();
                var hatchling = egg.GetActor();
                hatchling.LinkCell(cell);
                SetHatchlingActive(state, hatchling, true);
                return;
            }

            var target = state.grid.GetCell(toPosition);
            // An egg that ends where there is no platform belongs to no cell and is out of play.
            if (target.HasPlatform)
            {
                egg.LinkCell(target);
            }
            else
            {
                egg.UnlinkCell();
            }
        }

        /// <summary>
        /// Works from the stored start position, so it also brings back an egg that fell and has no
        /// cell of its own any more.
        /// </summary>
        public UndoEffects Undo(LevelState state, bool includeVisuals)
        {
            var undoEffects = UndoEffects.Create(includeVisuals);
            var from = state.grid.GetCell(fromPosition);
            egg.LinkCell(from);
            if (cracked)
            {
                egg.SetCracked(false);
                var hatchling = egg.GetActor();
                hatchling.UnlinkCell();
                SetHatchlingActive(state, hatchling, false);
                if (includeVisuals)
                {
                    egg.UndoCrackPhysical();
                }
            }

            if (includeVisuals)
            {
                // Done for a cracked egg too, so that its visual rests on the start cell again.
                egg.ResetTransform(StateChangeUtils.RestingPlace(from));
                StateChangeUtils.AddUndoEffectIfPositionChanged(undoEffects, state, fromPosition, toPosition);
            }

            return undoEffects;
        }

        /// <summary>
        /// An entry counts by existing, even if the egg neither moved nor cracked, unlike an
        /// actor's entry, which is compared.
        /// </summary>
        public bool ContainsMeaningfulChange() => true;

        /// <summary>
        /// Losing an egg is deadly only if a controlled actor is inside; one holding an enemy may
        /// fall without this being reported.
        /// </summary>
        public bool ContainsDeadlyFall(LevelState state) => egg.GetActor() is ControlledActor && !state.grid.GetCell(toPosition).HasPlatform;

        public bool ContainsDeadlyAttack() => false;

        /// <summary>
        /// Controlled actors and enemies are kept in separate collections, so the hatchling's type
        /// picks the one to change. Another type throws, as it would otherwise stand on the board
        /// without being active anywhere.
        /// </summary>
        private static void SetHatchlingActive(LevelState state, Actor hatchling, bool active)
        {
            switch (hatchling)
            {
                case ControlledActor controlled:
                    if (active)
                    {
                        state.controlledActors.EnsureActive(controlled);
                    }
                    else
                    {
                        state.controlledActors.EnsureInactive(controlled);
                    }

                    break;
                case EnemyActor enemy:
                    if (active)
                    {
                        state.enemyActors.EnsureActive(enemy);
                    }
                    else
                    {
                        state.enemyActors.EnsureInactive(enemy);
                    }

                    break;
                default:
                    throw new UnrecognizedValueException("Unhandled type: " + hatchling.GetType().Name);
            }
        }
    }
}
