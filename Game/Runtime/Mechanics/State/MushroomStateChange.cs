/*
 * Records where a mushroom stood and where a move takes it, and relinks the mushroom to its cells
 * when the move is applied or undone. Creation captures the current position as both ends, and
 * MovedTo then overwrites the destination, so Apply works with the last cell given. Undo returns
 * to the captured cell whatever the destination was.
 */
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Units;

namespace Pellgrove.Game.Runtime.Mechanics.State
{
    public sealed class MushroomStateChange : StateChange
    {
        private static readonly System.Func<MushroomStateChange> Factory = static () => new MushroomStateChange();

        public Mushroom mushroom = null!;
        public GridPosition fromPosition;
        public GridPosition toPosition;

        private MushroomStateChange()
        {
        }

        public MushroomStateChange(Mushroom mushroom)
        {
            Set(mushroom);
        }

        /// <summary>The entry, from the grid's turn pool.</summary>
        public static MushroomStateChange Create(GameGrid grid, Mushroom mushroom) => Turns.TurnPool.Take(grid, Factory).Set(mushroom);

        /// <summary>
        /// Overwrites all three fields, because a pooled entry may have served another mushroom. It
        /// must run while the mushroom still stands on its starting cell, since that position is
        /// what Undo restores.
        /// </summary>
        private MushroomStateChange Set(Mushroom mushroom)
        {
            this.mushroom = mushroom;
            fromPosition = mushroom.Position();
            toPosition = fromPosition;
            return this;
        }

        public void MovedTo(Cell cell) => toPosition = cell.Position;

        public void Apply(LevelState state, bool includeVisuals)
        {
            var target = state.grid.GetCell(toPosition);
            // A destination without a platform cannot hold the mushroom, so it ends up linked to
            // no cell.
            if (target.HasPlatform)
            {
                mushroom.LinkCell(target);
            }
            else
            {
                mushroom.UnlinkCell();
            }
        }

        public UndoEffects Undo(LevelState state, bool includeVisuals)
        {
            var undoEffects = UndoEffects.Create(includeVisuals);
            var from = state.grid.GetCell(fromPosition);
            mushroom.LinkCell(from);
            // The link to the cell is restored in both cases; the transform and the mark matter to
            // the visuals alone.
            if (includeVisuals)
            {
                mushroom.ResetTransform(StateChangeUtils.RestingPlace(from));
                StateChangeUtils.AddUndoEffectIfPositionChanged(undoEffects, state, fromPosition, toPosition);
            }

            return undoEffects;
        }

        /// <summary>
        /// True even when both positions are equal: the existence of the entry counts as a change.
        /// </summary>
        public bool ContainsMeaningfulChange() => true;

        public bool ContainsDeadlyFall(LevelState state) => false;

        public bool ContainsDeadlyAttack() => false;
    }
}
