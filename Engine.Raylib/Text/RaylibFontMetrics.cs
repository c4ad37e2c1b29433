/*
 * Serves glyph and line measures in layout units, backed by texture pages rendered at fixed pixel
 * sizes. FileId turns a face and style into an index in files, Bucket picks the size, and LoadPage
 * renders the missing code points and fills glyphs and emPixels, from which TryGetGlyph scales its
 * answer. Calling Prepare with a whole text first puts its new code points on one page per file
 * and size; TryGetGlyph loads a missing one on a page of its own. Pages are only appended until
 * Dispose, so page numbers already handed out stay valid.
 */
using System;
using System.Collections.Generic;
using System.Text;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Pellgrove.Engine.Raylib
{
    /// <summary>
    /// Font measures and glyph pictures from the TTF files a font group names, found among the system's
    /// fonts. Glyphs are rendered at the pixel size they are shown at (rounded up to a few fixed sizes,
    /// so a bigger window loads crisper pictures), and only for the code points the texts use: each batch
    /// of new code points becomes a new glyph page, so glyphs placed earlier keep their pictures. A font
    /// file that cannot be found or read is a warning, and raylib's built-in font stands in for it.
    /// </summary>
    internal sealed class RaylibFontMetrics : IFontMetrics, IDisposable
    {
        /// <summary>
        /// Pixel sizes of the em that glyphs are rendered at. They must stay in ascending order,
        /// because Bucket takes the first that is large enough.
        /// </summary>
        private static readonly int[] Buckets = { 12, 16, 20, 24, 28, 32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 256 };
        private readonly FontFileFinder finder = new();
        private readonly Dictionary<string, int> fileIds = new(StringComparer.Ordinal);
        /// <summary>
        /// Indexed by file id. Entries are replaced but never removed, since fileIds and the glyph
        /// keys hold these indices.
        /// </summary>
        private readonly List<FaceFile> files = new();
        private readonly List<Raylib_cs.Texture2D> pages = new();
        /// <summary>
        /// Runs parallel to pages: false marks raylib's built-in texture, which Dispose must leave
        /// alone.
        /// </summary>
        private readonly List<bool> ownedPages = new();
        private readonly Dictionary<(int File, int Bucket, int CodePoint), PixelGlyph> glyphs = new();
        /// <summary>
        /// Scratch for Prepare: the code points still to be rendered, by file and size. It is
        /// emptied before Prepare returns.
        /// </summary>
        private readonly Dictionary<(int File, int Bucket), List<int>> pending = new();
        /// <summary>
        /// The em's true size in pixels for each loaded file and size, which can differ a little
        /// from the bucket because the load size is rounded.
        /// </summary>
        private readonly Dictionary<(int File, int Bucket), float> emPixels = new();
        /// <summary>
        /// Font files' bytes, kept after the first read because each further page is rendered from
        /// them again.
        /// </summary>
        private readonly Dictionary<int, byte[]> fileData = new();
        /// <summary>
        /// Reused by TryGetGlyph to ask LoadPage for one code point without allocating.
        /// </summary>
        private readonly int[] single = new int[1];

        public int pageCount => pages.Count;

        /// <summary>The picture of a glyph page (white glyphs with alpha, rows from the top).</summary>
        public Raylib_cs.Texture2D PageTexture(int page) => pages[page];

        public void Prepare(Font font, FontStyle style, string text, float fontSize, float pixelsPerUnit)
        {
            int bucket = Bucket(fontSize * pixelsPerUnit);
            int index = 0;
            while (index < text.Length)
            {
                if (Rune.DecodeFromUtf16(text.AsSpan(index), out Rune rune, out int used) != System.Buffers.OperationStatus.Done)
                {
                    // A broken surrogate pair counts as one char shown as U+FFFD, so the loop
                    // moves on and the rest of the text is still read.
                    used = 1;
                    rune = Rune.ReplacementChar;
                }

                index += used;
                int codePoint = rune.Value;
                if (codePoint < 32 || codePoint == TextScripts.ZeroWidthSpace)
                {
                    continue;
                }

                // The face is chosen per code point, so one text can fill lists for several files.
                int file = FileId(font.FaceFor(codePoint), style);
                if (glyphs.ContainsKey((file, bucket, codePoint)))
                {
                    continue;
                }

                if (!pending.TryGetValue((file, bucket), out var list))
                {
                    list = new List<int>();
                    pending.Add((file, bucket), list);
                }

                if (!list.Contains(codePoint))
                {
                    list.Add(codePoint);
                }
            }

            if (pending.Count == 0)
            {
                return;
            }

            // Loading waits until the whole text is read, so the new code points of each file and
            // size share a single page.
            foreach (var pair in pending)
            {
                if (pair.Value.Count > 0)
                {
                    LoadPage(pair.Key.File, pair.Key.Bucket, pair.Value.ToArray());
                    pair.Value.Clear();
                }
            }

            pending.Clear();
        }

        public bool TryGetGlyph(FontFace? face, FontStyle style, int codePoint, float fontSize, float pixelsPerUnit, out GlyphMetrics glyph)
        {
            glyph = default;
            // It takes no room and has no picture, so the zeroed glyph is the right answer and no
            // page is loaded.
            if (codePoint == TextScripts.ZeroWidthSpace)
            {
                return true;
            }

            int bucket = Bucket(fontSize * pixelsPerUnit);
            int file = FileId(face, style);
            var key = (file, bucket, codePoint);
            if (!glyphs.TryGetValue(key, out var found))
            {
                single[0] = codePoint;
                LoadPage(file, bucket, single);
                // Still absent after loading, for instance when the built-in font has no such
                // character; the caller gets false and a zeroed glyph.
                if (!glyphs.TryGetValue(key, out found))
                {
                    return false;
                }
            }

            // Converts from rendered pixels to layout units. With an em of 20 pixels and a font
            // size of 10, k is 0.5 and an advance of 12 pixels becomes 6. LoadPage sets emPixels
            // along with the glyphs, so the key exists here.
            float k = fontSize / emPixels[(file, bucket)];
            glyph.advance = found.advance * k;
            glyph.left = found.left * k;
            glyph.top = found.top * k;
            glyph.width = found.width * k;
            glyph.height = found.height * k;
            glyph.uv = found.uv;
            glyph.page = found.page;
            return true;
        }

        public LineMetrics GetLineMetrics(FontFace? face, FontStyle style, float fontSize)
        {
            var entry = files[FileId(face, style)];
            if (entry.path is null)
            {
                // The built-in font has no measures from a file. The 0.8 ascent must agree with
                // the one LoadBuiltInPage uses, or its glyphs would sit off the baseline.
                return new LineMetrics(0.8f * fontSize, 0.2f * fontSize, 0.1f * fontSize);
            }

            var m = entry.metrics;
            float perUnit = fontSize / m.unitsPerEm;
            // The descender is negative in the file and handed on as a positive depth. With 1000
            // units per em, 950 and -250 at size 20 give 19 above the baseline and 5 below.
            return new LineMetrics(m.ascender * perUnit, -m.descender * perUnit, m.lineGap * perUnit);
        }

        /// <summary>
        /// Unloads the atlas textures this object made. Page numbers and glyphs handed out earlier
        /// are no longer valid afterwards.
        /// </summary>
        public void Dispose()
        {
            for (int i = 0; i < pages.Count; i++)
            {
                if (ownedPages[i])
                {
                    RaylibApi.UnloadTexture(pages[i]);
                }
            }

            pages.Clear();
            ownedPages.Clear();
            glyphs.Clear();
        }

        private static int Bucket(float pixels)
        {
            for (int i = 0; i < Buckets.Length; i++)
            {
                // Half a pixel of tolerance avoids a jump to the next size for a tiny excess: 16.4
                // stays at 16, 16.6 goes to 20.
                if (Buckets[i] >= pixels - 0.5f)
                {
                    return Buckets[i];
                }
            }

            // Beyond the largest size the 256-pixel glyphs are used and scaled up.
            return Buckets[^1];
        }

        /// <summary>The file a face uses for a style (the regular one when the bold file is missing); id 0 is raylib's built-in font.</summary>
        private int FileId(FontFace? face, FontStyle style)
        {
            // Added on first use, before any other file, so that id 0 is the built-in font.
            if (files.Count == 0)
            {
                files.Add(new FaceFile(null, default));
                fileIds.Add(string.Empty, 0);
            }

            if (face is null)
            {
                return 0;
            }

            string name = face.FileFor(style);
            // Failures are stored under their name as well, so a missing file is searched for and
            // warned about only once.
            if (fileIds.TryGetValue(name, out int id))
            {
                return id;
            }

            string? path = finder.Find(name);
            FontFileMetrics metrics = default;
            // Remembers whether the file existed, because path is also set to null when its
            // measures cannot be read and the warning tells the two cases apart.
            bool found = path is not null;
            if (path is not null && !FontFileMetrics.TryRead(path, out metrics))
            {
                path = null;
            }

            if (path is null && style == FontStyle.Bold && !string.Equals(name, face.fileName, StringComparison.Ordinal))
            {
                // A bold file that is not there is no loss worth a warning: the regular face stands in.
                id = FileId(face, FontStyle.Normal);
                // The bold name now shares the regular file's id, and with it the same glyphs and
                // pages. The nested call cannot come back here, since its style is not bold.
                fileIds.Add(name, id);
                return id;
            }

            if (path is null)
            {
                Log.Warning(found
                    ? "The font file " + finder.Find(name) + " could not be read; text in it uses the built-in font."
                    : "The font file " + name + " was not found in the font folders; text in it uses the built-in font.");
            }

            if (path is null)
            {
                fileIds.Add(name, 0);
                return 0;
            }

            id = files.Count;
            files.Add(new FaceFile(path, metrics));
            fileIds.Add(name, id);
            return id;
        }

        /// <summary>
        /// Renders the code points on a new page and records a glyph for each. When the file cannot
        /// be read or loaded, its entry loses its path and the built-in font takes over under the
        /// same file id, so later line measures follow it too.
        /// </summary>
        private unsafe void LoadPage(int file, int bucket, int[] codePoints)
        {
            var entry = files[file];
            if (entry.path is null)
            {
                LoadBuiltInPage(file, bucket);
                return;
            }

            if (!fileData.TryGetValue(file, out var data))
            {
                try
                {
                    data = FileSystem.current.ReadAllBytes(entry.path);
                }
                catch (Exception exception) when (exception is System.IO.IOException || exception is UnauthorizedAccessException)
                {
                    Log.Warning("The font file " + entry.path + " could not be read (" + exception.Message + "); text in it uses the built-in font.");
                    files[file] = new FaceFile(null, default);
                    LoadBuiltInPage(file, bucket);
                    return;
                }

                fileData.Add(file, data);
            }

            var m = entry.metrics;
            // raylib's size spans ascender to descender, while the bucket is an em. With 1000
            // units per em, 950 and -250, a bucket of 20 asks for 20 * 1200 / 1000 = 24.
            int loadSize = Math.Max(4, (int)MathF.Round(bucket * (m.ascender - m.descender) / (float)m.unitsPerEm));
            GlyphInfo* loaded;
            fixed (byte* bytes = data)
            fixed (int* points = codePoints)
            {
                loaded = RaylibApi.LoadFontData(bytes, data.Length, loadSize, points, codePoints.Length, FontType.Default);
            }

            if (loaded == null)
            {
                Log.Warning("The font file " + entry.path + " could not be loaded; text in it uses the built-in font.");
                files[file] = new FaceFile(null, default);
                LoadBuiltInPage(file, bucket);
                return;
            }

            try
            {
                // The number this page will have. The texture must be added before the loop below,
                // because SpaceAdvance may load another page in the middle of it.
                int page = pages.Count;
                var rects = new Rectangle[codePoints.Length];
                var texture = GlyphAtlas.Build(loaded, codePoints.Length, rects);
                pages.Add(texture);
                ownedPages.Add(true);
                // Works back from the rounded load size: 24 * 1000 / 1200 gives an em of 20
                // pixels, and the ascent is 24 * 950 / 1200 = 19.
                float em = loadSize * m.unitsPerEm / (float)(m.ascender - m.descender);
                float ascentPixels = loadSize * m.ascender / (float)(m.ascender - m.descender);
                emPixels[(file, bucket)] = em;
                for (int i = 0; i < codePoints.Length; i++)
                {
                    GlyphInfo info = loaded[i];
                    float advance = info.AdvanceX;
                    if (advance == 0f && IsSpaceOtherThanTheSpace(codePoints[i]))
                    {
                        // raylib measures only U+0020 among the spaces; a no-break space must keep its width.
                        advance = SpaceAdvance(file, bucket);
                    }

                    // OffsetY counts down from the line's top, so with an ascent of 19 an offset
                    // of 5 puts the glyph's top 14 pixels above the baseline.
                    glyphs[(file, bucket, codePoints[i])] = Glyph(advance, info.OffsetX, ascentPixels - info.OffsetY, rects[i], texture, page);
                }
            }
            finally
            {
                // The atlas has its own copy of the pixels, so raylib's glyph data is released
                // here, also when building the page throws.
                RaylibApi.UnloadFontData(loaded, codePoints.Length);
            }
        }

        /// <summary>
        /// The range test comes before the cast, which would cut a larger code point down to some
        /// unrelated char.
        /// </summary>
        private static bool IsSpaceOtherThanTheSpace(int codePoint) =>
            codePoint != ' ' && codePoint <= char.MaxValue && char.GetUnicodeCategory((char)codePoint) == System.Globalization.UnicodeCategory.SpaceSeparator;

        /// <summary>The advance of U+0020 in a file at a size, loading it when no text has used it yet.</summary>
        private float SpaceAdvance(int file, int bucket)
        {
            if (!glyphs.TryGetValue((file, bucket, ' '), out var space))
            {
                // Needs an array of its own: the LoadPage call that led here may still be looping
                // over the shared single. The recursion stops there, as U+0020 does not ask for a
                // space's advance.
                LoadPage(file, bucket, new[] { (int)' ' });
                space = glyphs[(file, bucket, ' ')];
            }

            return space.advance;
        }

        /// <summary>raylib's own small font, for faces whose file is missing.</summary>
        private unsafe void LoadBuiltInPage(int file, int bucket)
        {
            // The whole built-in font is entered at once, so a character it lacks must not add
            // another page each time it is asked for.
            if (emPixels.ContainsKey((file, bucket)))
            {
                return;
            }

            var font = RaylibApi.GetFontDefault();
            int page = pages.Count;
            pages.Add(font.Texture);
            ownedPages.Add(false);
            // The font exists in one size only, so the em is the same for every bucket and
            // TryGetGlyph scales it to the size wanted.
            float em = font.BaseSize;
            emPixels[(file, bucket)] = em;
            for (int i = 0; i < font.GlyphCount; i++)
            {
                GlyphInfo info = font.Glyphs[i];
                Rectangle rec = font.Recs[i];

                // Its glyphs have no advances of their own: they advance by their width and a pixel.
                glyphs[(file, bucket, info.Value)] = Glyph(rec.Width + 1f, info.OffsetX, 0.8f * em - info.OffsetY, rec, font.Texture, page);
            }
        }

        /// <summary>
        /// Turns a pixel rectangle into texture coordinates. Rows count from the top but v from the
        /// bottom, so the rectangle's lower edge gives v: y = 24 and height 20 in a texture 64 high
        /// give 1 - 44 / 64 = 0.3125.
        /// </summary>
        private static PixelGlyph Glyph(float advance, float left, float top, Rectangle rec, Raylib_cs.Texture2D texture, int page)
        {
            float width = texture.Width;
            float height = texture.Height;
            return new PixelGlyph
            {
                advance = advance,
                left = left,
                top = top,
                width = rec.Width,
                height = rec.Height,
                uv = new Rect(rec.X / width, 1f - (rec.Y + rec.Height) / height, rec.Width / width, rec.Height / height),
                page = page,
            };
        }

        /// <summary>
        /// A null path means the built-in font, and the metrics are then default and must not be
        /// divided by.
        /// </summary>
        private readonly record struct FaceFile(string? path, FontFileMetrics metrics);

        /// <summary>
        /// A glyph as rendered, in pixels of its bucket: left from the pen position, top upwards
        /// from the baseline. TryGetGlyph scales these but passes uv and page on unchanged.
        /// </summary>
        private struct PixelGlyph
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
}
