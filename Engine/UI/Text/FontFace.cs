using System;

namespace Pellgrove.Engine
{
    /// <summary>
    /// One font file of a font group (with an optional bold companion), named by file name; the host
    /// finds the file among the system's fonts.
    /// </summary>
    public sealed class FontFace
    {
        public FontFace(string fileName, string? boldFileName = null)
        {
            ArgumentException.ThrowIfNullOrEmpty(fileName);
            this.fileName = fileName;
            this.boldFileName = boldFileName;
        }

        public string fileName { get; }

        /// <summary>The bold cut; without one, bold text uses the regular file.</summary>
        public string? boldFileName { get; }

        public string FileFor(FontStyle style) => style == FontStyle.Bold && boldFileName is not null ? boldFileName : fileName;

        public override string ToString() => fileName;
    }
}
