/*
 * Finds the wall on the side the leg heads for when built, and starts its fall when triggered.
 */
using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;

namespace Pellgrove.Game.Runtime.Mechanics.Effects
{
    /// <summary>The wall a bug breaks through falls.</summary>
    public sealed class CustomWallDemolishEffect : Effect
    {
        public readonly Wall wall;

        public CustomWallDemolishEffect(float startTime, Leg leg, bool requireLegDone)
            : base(startTime, leg, requireLegDone)
        {
            // Kept from here on, so the trigger does not depend on the wall still standing on its
            // edge.
            wall = leg.GetFromCell().GetWallInDirection(leg.GetDirection());
        }

        public override void Trigger(TurnMetadata? metadata) => wall.StartDemolishAnimation();
    }
}
