using System;

namespace Pellgrove.Engine
{
    /// <summary>
    /// A text after layout: the glyph quads to draw and the lines. The arrays are reused from one layout
    /// to the next; only the first <see cref="glyphCount"/> glyphs and <see cref="lineCount"/> lines count.
    /// </summary>
    public sealed class TextGeometry
    {
        private TextGlyph[] glyphArray = new TextGlyph[16];
        private TextLine[] lineArray = new TextLine[2];

        public int glyphCount { get; private set; }

        public int lineCount { get; private set; }

        /// <summary>The glyphs, editable in place (a glyph hook bends or tints them).</summary>
        public Span<TextGlyph> glyphs => glyphArray.AsSpan(0, glyphCount);

        public ReadOnlySpan<TextLine> lines => lineArray.AsSpan(0, lineCount);

        /// <summary>Width of the widest line and height of all lines, in canvas units.</summary>
        public float width { get; internal set; }

        public float height { get; internal set; }

        internal TextGlyph[] glyphStore => glyphArray;

        internal void Clear()
        {
            glyphCount = 0;
            lineCount = 0;
            width = 0f;
            height = 0f;
        }

        internal ref TextGlyph AddGlyph()
        {
            if (glyphCount == glyphArray.Length)
            {
                Array.Resize(ref glyphArray, glyphArray.Length * 2);
            }

            return ref glyphArray[glyphCount++];
        }

        internal ref TextLine AddLine()
        {
            if (lineCount == lineArray.Length)
            {
                Array.Resize(ref lineArray, lineArray.Length * 2);
            }

            return ref lineArray[lineCount++];
        }

        internal ref TextLine LineAt(int index) => ref lineArray[index];

        internal void TrimLines(int count) => lineCount = Math.Min(lineCount, count);

        internal void CopyFrom(TextGeometry source)
        {
            if (glyphArray.Length < source.glyphCount)
            {
                glyphArray = new TextGlyph[source.glyphArray.Length];
            }

            if (lineArray.Length < source.lineCount)
            {
                lineArray = new TextLine[source.lineArray.Length];
            }

            Array.Copy(source.glyphArray, glyphArray, source.glyphCount);
            Array.Copy(source.lineArray, lineArray, source.lineCount);
            glyphCount = source.glyphCount;
            lineCount = source.lineCount;
            width = source.width;
            height = source.height;
        }
    }
}
