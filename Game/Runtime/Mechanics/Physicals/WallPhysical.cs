using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Animation.Core;

namespace Pellgrove.Game.Runtime.Mechanics.Physicals
{
    /// <summary>The visual of a wall: it wobbles when a bug squeezes through and falls apart when one breaks it.</summary>
    public sealed class WallPhysical : Component
    {
        public Loopables squeezeAnimation = new();
        public Loopables demolishAnimation = new();
    }
}
