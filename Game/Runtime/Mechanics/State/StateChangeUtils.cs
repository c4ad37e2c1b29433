using System.Numerics;
using Pellgrove.Game.Runtime.Mechanics.Board;

namespace Pellgrove.Game.Runtime.Mechanics.State
{
    public static class StateChangeUtils
    {
        /// <summary>Where a piece's visual rests on a cell: on the top of its platform, in the level's local frame.</summary>
        public static Vector3 RestingPlace(Cell cell) => new(cell.x, cell.GetPlatformHeightValue(), cell.z);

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
