/*
 * Finds the wall on the side the leg heads for when built, and starts its squeeze when triggered.
 */
using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;

namespace Pellgrove.Game.Runtime.Mechanics.Effects
{
    /// <summary>The wall a bug squeezes through gives way and springs back.</summary>
    public sealed class CustomWallSqueezeEffect : Effect
    {
        public readonly Wall wall;

        public CustomWallSqueezeEffect(float startTime, Leg leg, bool requireLegDone)
            : base(startTime, leg, requireLegDone)
        {
            // Looked up once, so the leg's starting cell must have a wall in that direction
            // already.
            wall = leg.GetFromCell().GetWallInDirection(leg.GetDirection());
        }

        public override void Trigger(TurnMetadata? metadata) => wall.StartSqueezeAnimation();
    }
}
