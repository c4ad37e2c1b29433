namespace Pellgrove.Engine
{
    /// <summary>
    /// One glyph at a font size, in canvas units: how far it moves the pen, and its box relative to the
    /// pen on the baseline (left edge, top edge above the baseline, size). <see cref="uv"/> and
    /// <see cref="page"/> say where the host keeps its picture (uv with v up); the layout only passes them on.
    /// </summary>
    public struct GlyphMetrics
    {
        public float advance;
        public float left;
        public float top;
        public float width;
        public float height;
        public Rect uv;
        public int page;
    }
}
