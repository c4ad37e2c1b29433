using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Units;

namespace Pellgrove.Game.Runtime.Mechanics.State
{
    public sealed class MushroomStateChange : StateChange
    {
        public readonly Mushroom mushroom;
        public readonly GridPosition fromPosition;
        public GridPosition toPosition;

        public MushroomStateChange(Mushroom mushroom)
        {
            this.mushroom = mushroom;
            fromPosition = mushroom.Position();
            toPosition = fromPosition;
        }

        public void MovedTo(Cell cell) => toPosition = cell.Position;

        public void Apply(LevelState state, bool includeVisuals)
        {
            var target = state.grid.GetCell(toPosition);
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
            if (includeVisuals)
            {
                mushroom.ResetTransform(StateChangeUtils.RestingPlace(from));
                StateChangeUtils.AddUndoEffectIfPositionChanged(undoEffects, state, fromPosition, toPosition);
            }

            return undoEffects;
        }

        public bool ContainsMeaningfulChange() => true;

        public bool ContainsDeadlyFall(LevelState state) => false;

        public bool ContainsDeadlyAttack() => false;
    }
}
