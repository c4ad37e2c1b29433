using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models.Board
{
    /// <summary>The colours a theme paints the board's pieces with.</summary>
    public sealed class BoardPalette
    {
        /// <summary>The walkable faces of the platforms.</summary>
        public Color turf { get; init; }

        /// <summary>The turf's lighter flecks.</summary>
        public Color turfFleck { get; init; }

        /// <summary>The platforms' sides.</summary>
        public Color earth { get; init; }

        /// <summary>The darker layers across the sides.</summary>
        public Color strata { get; init; }

        /// <summary>The small stones and buds at the edges of the faces.</summary>
        public Color pebble { get; init; }

        /// <summary>The trampoline's frame and springs.</summary>
        public Color frame { get; init; }

        /// <summary>The rim of the trampoline's springy pad.</summary>
        public Color padA { get; init; }

        /// <summary>The pad's mat, inside the rim.</summary>
        public Color padB { get; init; }

        public Color wall { get; init; }

        /// <summary>The mortar or lashings between the wall's pieces.</summary>
        public Color wallJoint { get; init; }

        public Color mushroomCap { get; init; }

        public Color mushroomSpot { get; init; }

        public Color mushroomStem { get; init; }

        public Color star { get; init; }

        /// <summary>What grows at the platforms' corners, drawn in the turf's and the pebbles' colours.</summary>
        public Dressing dressing { get; init; }

        public Color starRim { get; init; }
    }
}
