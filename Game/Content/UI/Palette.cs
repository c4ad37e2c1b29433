/*
 * Holds the shared colours as red, green and blue from 0 to 1, with a fourth value for opacity
 * where one is given. Looks and the screen builders read the same fields, so changing one
 * recolours each place that uses it.
 */
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.UI
{
    /// <summary>The colours of the game's screens: a dusk garden, warm light on cards, one clear accent.</summary>
    public static class Palette
    {
        public static readonly Color Dusk = new(0.10f, 0.13f, 0.20f);
        public static readonly Color DuskHigh = new(0.15f, 0.20f, 0.30f);
        public static readonly Color Card = new(0.97f, 0.94f, 0.87f);
        public static readonly Color CardLine = new(0.88f, 0.82f, 0.70f);
        public static readonly Color Leaf = new(0.36f, 0.69f, 0.46f);
        public static readonly Color LeafDeep = new(0.24f, 0.52f, 0.35f);
        public static readonly Color Sun = new(0.99f, 0.74f, 0.29f);
        public static readonly Color Berry = new(0.86f, 0.36f, 0.38f);
        public static readonly Color Blush = new(0.99f, 0.86f, 0.82f);
        public static readonly Color Stone = new(0.80f, 0.77f, 0.70f);
        public static readonly Color Ink = new(0.18f, 0.16f, 0.14f);
        public static readonly Color InkSoft = new(0.42f, 0.39f, 0.35f);
        public static readonly Color Light = new(0.98f, 0.97f, 0.94f);
        public static readonly Color LightSoft = new(0.74f, 0.79f, 0.87f);
        /// <summary>
        /// At 0.62 opacity, 38% of what lies behind shows through: white comes out at about 0.04 ×
        /// 0.62 + 0.38 = 0.40 in red.
        /// </summary>
        public static readonly Color Shade = new(0.04f, 0.05f, 0.09f, 0.62f);
        /// <summary>
        /// Zero opacity lets the input walls carry an image that covers the canvas without being
        /// seen.
        /// </summary>
        public static readonly Color Clear = new(1f, 1f, 1f, 0f);
    }
}
