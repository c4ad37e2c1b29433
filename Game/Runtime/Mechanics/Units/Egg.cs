using Pellgrove.Game.Runtime.Mechanics.Board;

namespace Pellgrove.Game.Runtime.Mechanics.Units
{
    /// <summary>An egg holding one bug, the player's or an enemy, which hatches when the egg cracks.</summary>
    public sealed class Egg : SimplePiece
    {
        private readonly Actor actor;
        private bool cracked;

        public Egg(Actor actor)
        {
            this.actor = actor;
        }

        public Actor GetActor() => actor;

        public bool IsCracked => cracked;

        public void SetCracked(bool value) => cracked = value;

        public void LinkCell(Cell newCell)
        {
            cell?.UnlinkEgg(this);
            cell = newCell;
            newCell.LinkEgg(this);
        }

        public void UnlinkCell() => cell?.UnlinkEgg(this);

        public bool IntactWithControlledActor() => !cracked && actor is ControlledActor;

        public bool IsInPlay() => !cracked && cell is not null && cell.HasPlatform && cell.HasSpecificEgg(this);

        public override string ToString() => "Egg(" + actor.MainBugCode + ")" + (cell is null ? string.Empty : " at " + cell);
    }
}
