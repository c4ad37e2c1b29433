using Pellgrove.Game.Runtime.Mechanics.Board;

namespace Pellgrove.Game.Runtime.Mechanics.Units
{
    /// <summary>Anything that moves over the board during a move: actors, eggs and mushrooms.</summary>
    public interface Piece
    {
        Cell Cell { get; }

        GridPosition Position();
    }
}
