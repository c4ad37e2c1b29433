namespace Pellgrove.Game.Runtime.Mechanics.State
{
    /// <summary>A small visual mark of an undo on a cell a piece left.</summary>
    public interface UndoEffect
    {
    }
}
