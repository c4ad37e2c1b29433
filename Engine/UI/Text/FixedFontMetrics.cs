namespace Pellgrove.Engine
{
    /// <summary>
    /// Font measures without any font: every letter half the font size wide, ideographs, kana and Hangul
    /// the full size, combining marks and the zero-width space nothing; ascent 0.8 and descent 0.2 of the
    /// size. Headless worlds lay text out with it, so tests can reason about widths exactly.
    /// </summary>
    public sealed class FixedFontMetrics : IFontMetrics
    {
        public static readonly FixedFontMetrics instance = new();

        public void Prepare(Font font, FontStyle style, string text, float fontSize, float pixelsPerUnit)
        {
        }

        public bool TryGetGlyph(FontFace? face, FontStyle style, int codePoint, float fontSize, float pixelsPerUnit, out GlyphMetrics glyph)
        {
            glyph = default;
            if (codePoint == TextScripts.ZeroWidthSpace || TextScripts.IsCombiningMark(codePoint))
            {
                // A mark is drawn over the letter before it: it has a box but does not move the pen.
                glyph.advance = 0f;
                glyph.left = -0.4f * fontSize;
                glyph.width = codePoint == TextScripts.ZeroWidthSpace ? 0f : 0.3f * fontSize;
                glyph.top = 0.9f * fontSize;
                glyph.height = codePoint == TextScripts.ZeroWidthSpace ? 0f : 0.2f * fontSize;
                return true;
            }

            var script = TextScripts.Classify(codePoint);
            bool wide = script == TextScript.Han || script == TextScript.Kana || script == TextScript.Hangul;
            float advance = wide ? fontSize : 0.5f * fontSize;
            glyph.advance = advance;
            if (TextScripts.IsSpace(codePoint))
            {
                return true;
            }

            glyph.left = 0.05f * fontSize;
            glyph.width = advance - 0.1f * fontSize;
            glyph.top = 0.7f * fontSize;
            glyph.height = 0.7f * fontSize;
            glyph.uv = new Rect(0f, 0f, 1f, 1f);
            return true;
        }

        public LineMetrics GetLineMetrics(FontFace? face, FontStyle style, float fontSize) => new(0.8f * fontSize, 0.2f * fontSize, 0f);
    }
}
