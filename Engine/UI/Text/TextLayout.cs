/*
 * Turns a string into positioned glyph quads in two passes over an array of items, one item per
 * decoded code point. Layout has Measure fill the array, walks it with a pen to cut it into lines,
 * then aligns the lines and writes quads into the caller's TextGeometry. AddLine first stores item
 * ranges in the line records, and the second pass replaces them with glyph ranges. The array stays
 * with the thread between calls, so its contents last until the next layout there. PreferredWidth
 * and PreferredHeight run Layout with changed overflow modes and read the resulting size.
 */
using System;
using System.Numerics;
using System.Text;

namespace Pellgrove.Engine
{
    /// <summary>
    /// Lays a text out over a font-metrics provider: picks a face per code point, places glyphs by their
    /// advances and offsets, breaks lines (at spaces, at zero-width spaces, between ideographs and kana
    /// except before closing or after opening punctuation, and inside a word only when a word alone is
    /// wider than the line), aligns the lines in the rectangle and, when truncating, drops the lines
    /// after the first that do not fit.
    /// </summary>
    public static class TextLayout
    {
        /// <summary>
        /// Starts null on each thread, because a thread-static field has no shared initial value,
        /// so Measure must run before it is read. It grows and never shrinks.
        /// </summary>
        [ThreadStatic]
        private static Item[]? itemBuffer;

        /// <summary>Lays the text out into <paramref name="geometry"/> (cleared first).</summary>
        public static void Layout(in TextLayoutSettings settings, TextGeometry geometry)
        {
            ArgumentNullException.ThrowIfNull(geometry);
            geometry.Clear();
            string text = settings.text ?? string.Empty;
            // Leaves the geometry cleared. Metrics and font are first touched below, so they may
            // be unset when the text is empty.
            if (text.Length == 0 || settings.fontSize <= 0f)
            {
                return;
            }

            var metrics = settings.metrics;
            var font = settings.font;
            // The provider is given the whole text before Measure asks it for single glyphs.
            metrics.Prepare(font, settings.style, text, settings.fontSize, settings.pixelsPerUnit);
            int count = Measure(settings, text, out float ascent, out float descent, out float gap);
            // Read after Measure, which may have replaced the buffer with a larger one.
            var items = itemBuffer!;
            float lineHeight = (ascent + descent + gap) * settings.lineSpacing;
            bool wrap = settings.horizontalOverflow == HorizontalWrapMode.Wrap;
            float maxWidth = wrap ? settings.rect.width : float.PositiveInfinity;

            // Break into lines: each line is a run of items; x is the pen position within the line.
            int lineStart = 0;
            // First item after the latest allowed break in the current line, or -1 when there is
            // none.
            int lastBreak = -1;
            float pen = 0f;
            for (int i = 0; i < count; i++)
            {
                ref var item = ref items[i];
                if (item.codePoint == '\n')
                {
                    // The newline belongs to the line it ends, so its character counts there and
                    // the next line starts after it. Nothing before it can serve as a break any
                    // more.
                    item.x = pen;
                    AddLine(geometry, items, lineStart, i + 1);
                    lineStart = i + 1;
                    lastBreak = -1;
                    pen = 0f;
                    continue;
                }

                if (i > lineStart && TextScripts.BreakAllowedBetween(items[i - 1].codePoint, item.codePoint))
                {
                    lastBreak = i;
                }

                bool visible = !TextScripts.IsSpace(item.codePoint);
                // Spaces never trigger a wrap; they hang past the edge, and the next visible item
                // wraps instead. The tolerance absorbs rounding in the summed advances, and an
                // item that starts a line is placed even when it is too wide.
                if (wrap && visible && i > lineStart && pen + item.advance > maxWidth + 0.001f)
                {
                    // With advances of 10 and a width of 45, "ab cd" overflows at 'd' (40 + 10).
                    // The last break is item 3, so the line takes items 0 to 2, 'c' moves to x 0
                    // and 'd' follows at 10.
                    int breakAt = lastBreak > lineStart ? lastBreak : LastClusterStart(items, lineStart, i);
                    if (breakAt > lineStart)
                    {
                        AddLine(geometry, items, lineStart, breakAt);
                        lineStart = breakAt;
                        lastBreak = -1;
                        pen = 0f;
                        // Items from the break up to the current one were placed on the old line,
                        // so their positions restart from 0. Nothing runs when the break lies
                        // right before the current item.
                        for (int k = lineStart; k < i; k++)
                        {
                            items[k].x = pen;
                            pen += items[k].advance;
                        }
                    }
                }

                item.x = pen;
                pen += item.advance;
            }

            // Closes the last line. After a trailing newline the range is empty, which gives the
            // text an empty final line.
            AddLine(geometry, items, lineStart, count);

            // Lines are known: place them vertically and horizontally, then emit the glyph quads.
            var rect = settings.rect;
            int lineCount = geometry.lineCount;
            // The last line adds no gap or extra spacing. With ascent 8, descent 2 and a line
            // height of 12, three lines take 2 * 12 + 10 = 34.
            float blockHeight = lineCount == 0 ? 0f : (lineCount - 1) * lineHeight + ascent + descent;
            int keep = lineCount;
            if (settings.verticalOverflow == VerticalWrapMode.Truncate)
            {
                keep = 0;
                // Tests whether one more line fits below those already kept. With the measures
                // above and a height of 30, the tests see 10, 22 and 34, so two lines stay.
                while (keep < lineCount && (keep * lineHeight) + ascent + descent <= rect.height + 0.001f)
                {
                    keep++;
                }

                // The first line always shows: a rectangle a little too short for it must not blank the text.
                keep = Math.Max(keep, Math.Min(1, lineCount));
                blockHeight = keep == 0 ? 0f : (keep - 1) * lineHeight + ascent + descent;
            }

            // The anchor's number is read as row * 3 + column, with rows from the top and columns
            // from the left: 5 gives column 2, row 1, which is right-aligned and vertically
            // centred. Renumbering the enum would break this.
            int column = (int)settings.alignment % 3;
            int row = (int)settings.alignment / 3;
            float top = row switch
            {
                0 => rect.yMax,
                1 => rect.yMax - (rect.height - blockHeight) * 0.5f,
                _ => rect.yMin + blockHeight,
            };

            float widest = 0f;
            for (int l = 0; l < keep; l++)
            {
                ref var line = ref geometry.LineAt(l);
                // Y grows upwards, so each further line lies one line height lower.
                line.baseline = top - ascent - l * lineHeight;
                line.ascent = ascent;
                line.descent = descent;
                // The factor is 0, 0.5 or 1 for left, centre or right. A centred line of 60 in a
                // width of 100 starts 20 in; a line wider than the rectangle gets a negative
                // offset when centred and sticks out on both sides.
                line.x = rect.xMin + (rect.width - line.width) * (column * 0.5f);
                widest = MathF.Max(widest, line.width);
                // Until now the line's glyph fields held its item range.
                int itemStart = line.firstGlyph;
                int itemEnd = itemStart + line.glyphCount;
                line.firstGlyph = geometry.glyphCount;
                for (int i = itemStart; i < itemEnd; i++)
                {
                    ref var item = ref items[i];
                    // Spaces, line ends and glyphs without area get no quad, so glyph indices
                    // drift from character indices; characterIndex keeps the link back to the
                    // text.
                    if (!item.drawn)
                    {
                        continue;
                    }

                    var origin = new Vector2(line.x + item.x, line.baseline);
                    ref var glyph = ref geometry.AddGlyph();
                    // Top is measured upwards from the baseline. For an origin of (10, 50), left
                    // 1, top 8, width 6 and height 10, the quad spans x 11 to 17 and y 48 to 58.
                    float x0 = origin.X + item.glyph.left;
                    float y1 = origin.Y + item.glyph.top;
                    float x1 = x0 + item.glyph.width;
                    float y0 = y1 - item.glyph.height;
                    glyph.bottomLeft = new Vector2(x0, y0);
                    glyph.topLeft = new Vector2(x0, y1);
                    glyph.topRight = new Vector2(x1, y1);
                    glyph.bottomRight = new Vector2(x1, y0);
                    glyph.uv = item.glyph.uv;
                    glyph.page = item.glyph.page;
                    glyph.color = settings.color;
                    glyph.characterIndex = item.charIndex;
                    glyph.codePoint = item.codePoint;
                    glyph.line = l;
                    glyph.origin = origin;
                }

                line.glyphCount = geometry.glyphCount - line.firstGlyph;
            }

            // Lines from keep onwards still hold item ranges in their glyph fields, which must not
            // be read as glyph ranges.
            geometry.TrimLines(keep);
            geometry.width = widest;
            geometry.height = blockHeight;
        }

        /// <summary>The width of the widest line when nothing wraps.</summary>
        public static float PreferredWidth(in TextLayoutSettings settings, TextGeometry scratch)
        {
            // Changes a copy, leaving the caller's settings alone. Truncation is turned off too,
            // because Layout takes the width from the kept lines.
            var unwrapped = settings;
            unwrapped.horizontalOverflow = HorizontalWrapMode.Overflow;
            unwrapped.verticalOverflow = VerticalWrapMode.Overflow;
            Layout(unwrapped, scratch);
            return scratch.width;
        }

        /// <summary>The height of all lines when wrapped at the rectangle's width.</summary>
        public static float PreferredHeight(in TextLayoutSettings settings, TextGeometry scratch)
        {
            var untruncated = settings;
            untruncated.verticalOverflow = VerticalWrapMode.Overflow;
            Layout(untruncated, scratch);
            return scratch.height;
        }

        /// <summary>Decodes the text into items with their faces and measures; returns the count and the line measures.</summary>
        private static int Measure(in TextLayoutSettings settings, string text, out float ascent, out float descent, out float gap)
        {
            var items = itemBuffer;
            // Text length is enough room, since each decoded code point uses at least one UTF-16
            // unit.
            if (items is null || items.Length < text.Length)
            {
                items = new Item[Math.Max(64, text.Length * 2)];
                itemBuffer = items;
            }

            var metrics = settings.metrics;
            var font = settings.font;
            FontFace? lastFace = null;
            bool anyFace = false;
            ascent = 0f;
            descent = 0f;
            gap = 0f;
            int count = 0;
            int index = 0;
            while (index < text.Length)
            {
                // An unpaired surrogate becomes the replacement character and uses up one unit, so
                // the loop moves on and EndCharacter's count still holds.
                if (Rune.DecodeFromUtf16(text.AsSpan(index), out Rune rune, out int used) != System.Buffers.OperationStatus.Done)
                {
                    rune = Rune.ReplacementChar;
                    used = 1;
                }

                int codePoint = rune.Value;
                ref var item = ref items[count++];
                item.codePoint = codePoint;
                item.charIndex = index;
                item.x = 0f;
                index += used;
                // Line ends ask for no face and add nothing to the line measures. A carriage
                // return becomes a zero-width space, so "\r\n" ends one line, not two.
                if (codePoint == '\n' || codePoint == '\r')
                {
                    item.codePoint = codePoint == '\r' ? TextScripts.ZeroWidthSpace : '\n';
                    item.advance = 0f;
                    // The reused slot may still hold an old glyph; this flag keeps Layout from
                    // reading it.
                    item.drawn = false;
                    continue;
                }

                var face = font.FaceFor(codePoint);
                // Measures are the maxima over the faces met, so all lines share one height.
                // Asking again for a face that returns later does no harm to a maximum.
                if (!anyFace || !ReferenceEquals(face, lastFace))
                {
                    var line = metrics.GetLineMetrics(face, settings.style, settings.fontSize);
                    ascent = MathF.Max(ascent, line.ascent);
                    descent = MathF.Max(descent, line.descent);
                    gap = MathF.Max(gap, line.lineGap);
                    lastFace = face;
                    anyFace = true;
                }

                // Falls back from the glyph to '?' and then to a blank of half the font size, 10
                // at size 20. The item keeps its own code point, so line breaking is unaffected.
                if (!metrics.TryGetGlyph(face, settings.style, codePoint, settings.fontSize, settings.pixelsPerUnit, out item.glyph)
                    && !metrics.TryGetGlyph(face, settings.style, '?', settings.fontSize, settings.pixelsPerUnit, out item.glyph))
                {
                    item.glyph = default;
                    item.glyph.advance = settings.fontSize * 0.5f;
                }

                item.advance = item.glyph.advance;
                item.drawn = item.glyph.width > 0f && item.glyph.height > 0f && !TextScripts.IsSpace(codePoint);
            }

            return count;
        }

        /// <summary>Where a word wider than the line is cut: before the last letter, keeping marks with their letter.</summary>
        private static int LastClusterStart(Item[] items, int lineStart, int index)
        {
            // The index is the first item that does not fit. For 'a', 'b' and a mark on 'b' that
            // overflows, it steps back to 'b', and both move down. If it reaches lineStart, the
            // caller makes no cut.
            int at = index;
            while (at > lineStart && TextScripts.IsCombiningMark(items[at].codePoint))
            {
                at--;
            }

            return at;
        }

        /// <summary>A line of the items [start, end).</summary>
        private static void AddLine(TextGeometry geometry, Item[] items, int start, int end)
        {
            ref var line = ref geometry.AddLine();
            line = default;
            // An empty line after a newline has no item of its own, so it starts where the
            // previous item ended.
            line.startCharacter = start < end ? items[start].charIndex : (start > 0 ? EndCharacter(items, start - 1) : 0);
            int endCharacter = end > start ? EndCharacter(items, end - 1) : line.startCharacter;
            line.characterCount = endCharacter - line.startCharacter;
            // Temporarily an item range; Layout reads it before storing the glyph range.
            line.firstGlyph = start;
            line.glyphCount = end - start;
            float width = 0f;
            for (int i = start; i < end; i++)
            {
                var item = items[i];
                // Trailing spaces add no width, while inner ones count through the x of the item
                // after them. A line of spaces alone has width 0.
                if (item.codePoint == '\n' || TextScripts.IsSpace(item.codePoint))
                {
                    continue;
                }

                width = MathF.Max(width, item.x + item.advance);
            }

            line.width = width;
        }

        /// <summary>
        /// Exclusive end in UTF-16 units: code points above 0xFFFF take a surrogate pair, so one at
        /// index 3 ends at 5.
        /// </summary>
        private static int EndCharacter(Item[] items, int last) =>
            items[last].charIndex + (items[last].codePoint > 0xFFFF ? 2 : 1);

        private struct Item
        {
            public int codePoint;
            public int charIndex;
            /// <summary>
            /// Relative to the line's left edge before alignment; rewritten when a wrap moves the
            /// item down.
            /// </summary>
            public float x;
            public float advance;
            public bool drawn;
            public GlyphMetrics glyph;
        }
    }
}
