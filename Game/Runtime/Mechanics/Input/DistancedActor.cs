using Pellgrove.Game.Runtime.Mechanics.Units;

namespace Pellgrove.Game.Runtime.Mechanics.Input
{
    /// <summary>A bug and how far a touch landed from its cell on the board plane.</summary>
    public readonly record struct DistancedActor(Actor actor, float distance);
}
