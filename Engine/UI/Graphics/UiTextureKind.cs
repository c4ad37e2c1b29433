namespace Pellgrove.Engine
{
    /// <summary>What a batch of canvas quads samples.</summary>
    public enum UiTextureKind
    {
        /// <summary>Nothing: plain colour.</summary>
        White = 0,

        /// <summary>The host's rounded-corner picture: a white disc filling the unit square, for rounded panels.</summary>
        RoundedCorner = 1,

        /// <summary>A texture of the render model (a sprite's, a raw image's, a render texture).</summary>
        Texture = 2,

        /// <summary>A page of the host's glyph pictures, numbered by the font metrics.</summary>
        GlyphPage = 3,
    }
}
