using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Configuration
{
    public static class GameConstants
    {
        /// <summary>The facing of enemies when a level starts, of bugs placed in the editor and of bugs in previews.</summary>
        public static readonly Direction ActorDefaultDirection = Direction.South;
    }
}
