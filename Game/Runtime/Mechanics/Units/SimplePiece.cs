using Pellgrove.Game.Runtime.Mechanics.Board;

namespace Pellgrove.Game.Runtime.Mechanics.Units
{
    /// <summary>A piece without facing or bugs of its own: an egg or a mushroom.</summary>
    public abstract class SimplePiece : Piece
    {
        protected Cell cell = null!;

        public Cell Cell => cell;

        public int X => cell.x;

        public int Z => cell.z;

        public GridPosition Position() => cell.Position;
    }
}
