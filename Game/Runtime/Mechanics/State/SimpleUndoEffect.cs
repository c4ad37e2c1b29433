using Pellgrove.Game.Runtime.Mechanics.Board;

namespace Pellgrove.Game.Runtime.Mechanics.State
{
    public sealed class SimpleUndoEffect : UndoEffect
    {
        public readonly Cell cell;

        public SimpleUndoEffect(Cell cell)
        {
            this.cell = cell;
        }
    }
}
