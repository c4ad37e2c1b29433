namespace Pellgrove.Engine
{
    /// <summary>
    /// What text layout asks of fonts. The host answers from the fonts it loaded; headless worlds use
    /// <see cref="FixedFontMetrics"/>. Sizes are canvas units; <c>pixelsPerUnit</c> is the canvas scale,
    /// so a host can pick glyph pictures rendered at the size they will be shown.
    /// </summary>
    public interface IFontMetrics
    {
        /// <summary>Called before a text is laid out, so every code point it uses can be made ready at once.</summary>
        void Prepare(Font font, FontStyle style, string text, float fontSize, float pixelsPerUnit);

        /// <summary>The glyph of a code point in a face (null: the host's built-in font); false when the face has none.</summary>
        bool TryGetGlyph(FontFace? face, FontStyle style, int codePoint, float fontSize, float pixelsPerUnit, out GlyphMetrics glyph);

        LineMetrics GetLineMetrics(FontFace? face, FontStyle style, float fontSize);
    }
}
