/*
 * Walks the table directory at the start of a font file, takes the em size from one table and the
 * ascender, descender and line gap from another, and hands them out only when both were found and
 * can serve as divisors. When TryRead returns false the metrics stay default, and
 * RaylibFontMetrics then turns to another face or to the built-in font.
 */
using System;
using System.Buffers.Binary;
using System.IO;

namespace Pellgrove.Engine.Raylib
{
    /// <summary>
    /// A font file's vertical measures in font units, read from its 'head' and 'hhea' tables: raylib
    /// sizes fonts by ascent minus descent, the layout by the em, and places glyphs from the line's top,
    /// the layout from the baseline, so both are needed to convert.
    /// </summary>
    internal readonly struct FontFileMetrics
    {
        public FontFileMetrics(int unitsPerEm, int ascender, int descender, int lineGap)
        {
            this.unitsPerEm = unitsPerEm;
            this.ascender = ascender;
            this.descender = descender;
            this.lineGap = lineGap;
        }

        public int unitsPerEm { get; }

        public int ascender { get; }

        /// <summary>Negative: below the baseline.</summary>
        public int descender { get; }

        public int lineGap { get; }

        public static bool TryRead(string path, out FontFileMetrics metrics)
        {
            metrics = default;
            try
            {
                byte[] data = FileSystem.current.ReadAllBytes(path);
                // The fixed header is 12 bytes long, with the table count at byte 4; the 16-byte
                // directory entries follow it.
                if (data.Length < 12)
                {
                    return false;
                }

                int tables = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(4));
                int unitsPerEm = 0;
                int ascender = 0;
                int descender = 0;
                int gap = 0;
                bool head = false;
                bool hhea = false;
                for (int i = 0; i < tables; i++)
                {
                    // Entry 0 starts at byte 12 and entry 3 at 12 + 3 * 16 = 60. A directory cut
                    // short by the end of the file rejects the whole file.
                    int entry = 12 + i * 16;
                    if (entry + 16 > data.Length)
                    {
                        return false;
                    }

                    uint tag = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(entry));
                    // An entry begins with its tag and holds the table's position, counted from
                    // the start of the file, at byte 8. Font numbers are big-endian.
                    int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(entry + 8));
                    // The two-byte em size at byte 18 ends at byte 20, hence the length asked for.
                    if (tag == 0x68656164 && offset + 20 <= data.Length)
                    {
                        unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(offset + 18));
                        head = true;
                    }
                    else if (tag == 0x68686561 && offset + 10 <= data.Length)
                    {
                        ascender = BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(offset + 4));
                        descender = BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(offset + 6));
                        gap = BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(offset + 8));
                        hhea = true;
                    }
                }

                // Callers divide by unitsPerEm and by ascender minus descender, so neither may be
                // zero or negative.
                if (!head || !hhea || unitsPerEm <= 0 || ascender - descender <= 0)
                {
                    return false;
                }

                metrics = new FontFileMetrics(unitsPerEm, ascender, descender, gap);
                return true;
            }
            catch (IOException)
            {
                return false;
            }
            catch (UnauthorizedAccessException)
            {
                return false;
            }
        }
    }
}
