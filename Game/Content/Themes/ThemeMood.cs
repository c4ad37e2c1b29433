using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Themes
{
    /// <summary>What a theme does to the picture around the pieces: the sky behind the board, the grade and the drifting motes.</summary>
    public sealed class ThemeMood
    {
        /// <summary>The background from the top of the screen to the bottom, with a glow behind the board.</summary>
        public Color skyTop { get; init; }

        public Color skyBottom { get; init; }

        public Color skyGlow { get; init; }

        /// <summary>Offsets of the colour grade (0 leaves the picture alone) and its colour filter.</summary>
        public float saturation { get; init; }

        public float contrast { get; init; }

        public float brightness { get; init; }

        public float vignette { get; init; }

        public float bloom { get; init; }

        public Color filter { get; init; } = Color.white;

        /// <summary>The motes drifting over the board: their colour, size, how many a second and which way they drift (positive rises).</summary>
        public Color mote { get; init; }

        public float moteSize { get; init; }

        public float motesPerSecond { get; init; }

        public float moteLift { get; init; }

        /// <summary>The soft shadows under bugs, eggs and platforms.</summary>
        public Color shadow { get; init; }

        /// <summary>The stones that mark the levels on the map.</summary>
        public Color levelStone { get; init; }
    }
}
