namespace Pellgrove.Engine
{
    /// <summary>One line of a laid-out text, in the text's local space.</summary>
    public struct TextLine
    {
        /// <summary>First character of the line (UTF-16 index) and how many characters it spans.</summary>
        public int startCharacter;
        public int characterCount;
        public int firstGlyph;
        public int glyphCount;

        /// <summary>The baseline's y.</summary>
        public float baseline;

        /// <summary>Left edge of the line after alignment, and its width without trailing spaces.</summary>
        public float x;
        public float width;
        public float ascent;
        public float descent;
    }
}
