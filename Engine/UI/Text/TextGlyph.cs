using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// One drawn glyph of a laid-out text: its quad in the text's local space (bottom-left, top-left,
    /// top-right, bottom-right), its picture, its colour, and which character and line it came from.
    /// A glyph hook may move the corners and change the colour before the text is drawn.
    /// </summary>
    public struct TextGlyph
    {
        public Vector2 bottomLeft;
        public Vector2 topLeft;
        public Vector2 topRight;
        public Vector2 bottomRight;
        public Rect uv;
        public int page;
        public Color32 color;

        /// <summary>Index of the character in the text (UTF-16 units).</summary>
        public int characterIndex;
        public int codePoint;
        public int line;

        /// <summary>The pen position on the baseline where the glyph was placed.</summary>
        public Vector2 origin;
    }
}
