using Pellgrove.Engine;
using Pellgrove.Game.Runtime.UI.Map;

namespace Pellgrove.Game.Content.Map
{
    /// <summary>The map's two picking layers: the invisible surface that scrolls it, and its level markers.</summary>
    public static class MapLayers
    {
        public const int Scroll = 10;
        public const int Level = 11;

        /// <summary>Names the layers; safe to call again.</summary>
        public static void Define()
        {
            Layers.Define(Scroll, MapInput.MapScrollLayer);
            Layers.Define(Level, MapInput.MapLevelLayer);
        }
    }
}
