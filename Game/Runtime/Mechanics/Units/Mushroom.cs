using Pellgrove.Game.Runtime.Mechanics.Board;

namespace Pellgrove.Game.Runtime.Mechanics.Units
{
    /// <summary>An obstacle that can be pushed and bounced on, and that blocks enemies.</summary>
    public sealed class Mushroom : SimplePiece
    {
        public void LinkCell(Cell newCell)
        {
            cell?.UnlinkMushroom(this);
            cell = newCell;
            newCell.LinkMushroom(this);
        }

        public void UnlinkCell() => cell?.UnlinkMushroom(this);

        public bool IsInPlay() => cell is not null && cell.HasPlatform && cell.HasSpecificMushroom(this);

        public override string ToString() => "Mushroom" + (cell is null ? string.Empty : " at " + cell);
    }
}
