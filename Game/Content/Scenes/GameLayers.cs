using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Mechanics.Input;

namespace Pellgrove.Game.Content.Scenes
{
    /// <summary>The named physics layers of the game's scenes.</summary>
    public static class GameLayers
    {
        public const int InputLow = 8;
        public const int InputHigh = 9;

        /// <summary>Names the layers; safe to call again.</summary>
        public static void Define()
        {
            Layers.Define(InputLow, GameInput.InputLowLayer);
            Layers.Define(InputHigh, GameInput.InputHighLayer);
        }
    }
}
