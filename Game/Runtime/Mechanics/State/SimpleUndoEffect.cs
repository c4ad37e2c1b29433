using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Ostrel.Runtime.Utilities.Template;

namespace Pellgrove.Game.Runtime.Mechanics.State
{
    /// <summary>A puff on a cell a piece left by the undo, where it lingers in the eye.</summary>
    public sealed class SimpleUndoEffect : UndoEffect
    {
        public readonly Cell cell;

        public SimpleUndoEffect(Cell cell)
        {
            this.cell = cell;
        }

        /// <summary>Only on a platform left empty: a piece that took the cell's place hides the mark.</summary>
        public void Show(GameGrid grid, Transform parent, UndosCfg cfg)
        {
            if (!cell.HasPlatform || cell.HasPiece)
            {
                return;
            }

            ObjectTemplates.InstantiateLocal(cfg.UndoParticlesTemplate, parent, StateChangeUtils.RestingPlace(cell));
        }
    }
}
