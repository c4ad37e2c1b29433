using Pellgrove.Game.Runtime.Mechanics.Board;

namespace Pellgrove.Game.Runtime.Mechanics.State
{
    public static class StateChangeUtils
    {
        /// <summary>Marks the cell a piece leaves by the undo.</summary>
        public static void AddUndoEffectIfPositionChanged(UndoEffects undoEffects, LevelState state, GridPosition fromPosition, GridPosition toPosition)
        {
            if (fromPosition != toPosition)
            {
                undoEffects.Add(new SimpleUndoEffect(state.grid.GetCell(toPosition)));
            }
        }
    }
}
