namespace Pellgrove.Game.Content.Models.Board
{
    /// <summary>What grows at the corners of a theme's platforms.</summary>
    public enum Dressing
    {
        /// <summary>Tufts of grass and a pebble or two.</summary>
        Tufts,

        /// <summary>Tiny flowers.</summary>
        Blossoms,

        /// <summary>Little glowing crystals.</summary>
        Crystals,
    }
}
