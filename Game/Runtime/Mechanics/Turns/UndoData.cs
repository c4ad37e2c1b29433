using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.State;

namespace Pellgrove.Game.Runtime.Mechanics.Turns
{
    /// <summary>The positions after an undo, for the visuals that hide stars under pieces.</summary>
    public sealed class UndoData
    {
        public readonly LevelStatePositions positionsAfterUndo;

        public UndoData(LevelStatePositions positionsAfterUndo)
        {
            this.positionsAfterUndo = positionsAfterUndo;
        }

        public bool StarObscuredAfter(GridPosition position) => positionsAfterUndo.StarObscuredAt(position);
    }
}
