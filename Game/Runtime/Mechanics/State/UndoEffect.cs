using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;

namespace Pellgrove.Game.Runtime.Mechanics.State
{
    /// <summary>A small visual mark of an undo on a cell a piece left.</summary>
    public interface UndoEffect
    {
        void Show(GameGrid grid, Transform parent, UndosCfg cfg);
    }
}
