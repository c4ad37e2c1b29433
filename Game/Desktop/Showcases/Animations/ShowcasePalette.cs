/*
 * Holds the showcase's fixed colours; CardInstantiator picks from Cards by index modulo its
 * length, so with six entries card index 6 takes the first colour again, and the array must not
 * become empty.
 */
using Pellgrove.Engine;

namespace Pellgrove.Game.Desktop.Showcases.Animations
{
    internal static class ShowcasePalette
    {
        /// <summary>
        /// CardInstantiator's veil spells out these same three channels itself, so a change here
        /// does not reach it.
        /// </summary>
        public static readonly Color Night = new(0.07f, 0.08f, 0.14f);
        public static readonly Color Panel = new(0.14f, 0.17f, 0.27f);
        public static readonly Color Ink = new(0.95f, 0.96f, 0.99f);
        public static readonly Color Muted = new(0.62f, 0.68f, 0.80f);
        public static readonly Color Gold = new(1f, 0.78f, 0.30f);
        public static readonly Color Ember = new(1f, 0.52f, 0.26f);
        public static readonly Color Accent = new(0.40f, 0.60f, 1f);

        /// <summary>The cards' colours, taken in turn.</summary>
        public static readonly Color[] Cards =
        {
            new(0.36f, 0.58f, 0.98f),
            new(0.98f, 0.50f, 0.42f),
            new(0.38f, 0.80f, 0.58f),
            new(0.96f, 0.74f, 0.30f),
            new(0.70f, 0.52f, 0.96f),
            new(0.30f, 0.78f, 0.86f),
        };
    }
}
