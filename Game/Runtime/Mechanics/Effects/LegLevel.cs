using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Game.Runtime.Mechanics.Levels;

namespace Pellgrove.Game.Runtime.Mechanics.Effects
{
    /// <summary>
    /// The running level a leg plays in, found above the twins of its cell or its piece. The level's sound sources and
    /// short-lived objects are reached through it, so that a level shown without the game around it (a showcase, a
    /// test) decorates its moves as well.
    /// </summary>
    public static class LegLevel
    {
        /// <summary>The level, or none for a turn played without twins.</summary>
        public static LevelManager? Of(Leg leg)
        {
            var cell = leg.GetFromCell().GetPhysical();
            if (cell is not null)
            {
                return cell.GetComponentInParent<LevelManager>(true);
            }

            return leg.GetPiece().GetPhysical()?.transform.GetComponentInParent<LevelManager>(true);
        }
    }
}
