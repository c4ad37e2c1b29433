/*
 * Text layout is checked through the geometry a Text component produces: line ranges, glyph
 * positions, baselines and preferred sizes. Most tests build a single Text with MakeText, change
 * one property and read the result back at once, since GetGeometry brings the layout up to date
 * without a frame step. Expected numbers follow from the fixed metrics, so they can be worked out
 * by hand from letter counts. The remaining tests cover choosing a font face by script and drawing
 * unchanged text without allocating.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Tests.UI
{
    /// <summary>Layout with the fixed metrics: at size 20 a letter is 10 wide, an ideograph or kana 20, a mark 0; lines are 20 high.</summary>
    public class TextLayoutTests
    {
        /// <summary>
        /// Anchors and pivot are centred, so local coordinates run from minus half to plus half of
        /// the size. The default height of 400 holds twenty lines, which keeps truncation out of
        /// the tests that only look at width.
        /// </summary>
        private static Text MakeText(string content, float width, float height = 400f)
        {
            var canvas = UiFixture.Canvas();
            var rect = UiFixture.Rect(canvas.transform, "Text", new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(width, height));
            var text = rect.sceneObject.AddComponent<Text>();
            text.fontSize = 20f;
            text.text = content;
            return text;
        }

        /// <summary>
        /// Cuts the source string by each line's character range, so trailing spaces, newlines and
        /// zero-width spaces stay visible in the expected values.
        /// </summary>
        private static List<string> Lines(Text text)
        {
            var geometry = text.GetGeometry();
            var result = new List<string>();
            foreach (var line in geometry.lines)
            {
                result.Add(text.text.Substring(line.startCharacter, line.characterCount));
            }

            return result;
        }

        /// <summary>
        /// Each case is content, width and expected lines. At width 100, "the quick " takes 10 × 10
        /// = 100 and "brown" moves down. The Thai words have 4, 3 and 4 letters that advance, 40,
        /// 30 and 40 wide: width 75 holds the first two (70), width 45 only one per line. In
        /// "今日は。良い" three characters fill the 60, but the full stop may not start a line, so は
        /// moves down with it.
        /// </summary>
        public static IEnumerable<object[]> BreakCases() => new[]
        {
            // Latin breaks after spaces; the space hangs at the end of its line.
            new object[] { "the quick brown fox", 100f, new[] { "the quick ", "brown fox" } },
            new object[] { "one two\nthree", 500f, new[] { "one two\n", "three" } },

            // A word longer than the line is cut where it overflows.
            new object[] { "abcdefghijkl", 50f, new[] { "abcde", "fghij", "kl" } },

            // Thai has no spaces: lines break at the zero-width spaces, and marks (no advance) stay with their letter.
            new object[] { "สวัสดี\u200Bครับ\u200Bทุกคน", 75f, new[] { "สวัสดี\u200Bครับ\u200B", "ทุกคน" } },
            new object[] { "สวัสดี\u200Bครับ\u200Bทุกคน", 45f, new[] { "สวัสดี\u200B", "ครับ\u200B", "ทุกคน" } },

            // Ideographs and kana break anywhere ...
            new object[] { "今日は良い天気です。", 100f, new[] { "今日は良い", "天気です。" } },

            // ... except before closing punctuation ...
            new object[] { "今日は。良い", 60f, new[] { "今日", "は。良", "い" } },

            // ... and after opening punctuation.
            new object[] { "私は「本」です", 60f, new[] { "私は", "「本」", "です" } },

            // Korean breaks at its spaces.
            new object[] { "한국어 텍스트", 100f, new[] { "한국어 ", "텍스트" } },
        };

        [Theory]
        [MemberData(nameof(BreakCases))]
        public void LinesBreakAtSpacesZeroWidthSpacesAndBetweenIdeographs(string content, float width, string[] expected)
        {
            using var world = new TestWorld();
            var text = MakeText(content, width);

            Assert.Equal(expected, Lines(text));
        }

        [Fact]
        public void ThaiMarksArePlacedOverTheirLetterWithoutMovingThePen()
        {
            using var world = new TestWorld();
            var text = MakeText("ดี", 200f);
            text.alignment = TextAnchor.UpperLeft;

            var glyphs = text.GetGeometry().glyphs;
            Assert.Equal(2, glyphs.Length);
            // The mark's pen position is the letter's origin plus its advance of 10; its quad then
            // extends left of that point. Since the mark adds no advance, the preferred width
            // stays 10.
            Assert.Equal(glyphs[0].origin.X + 10f, glyphs[1].origin.X, 3);
            Assert.True(glyphs[1].bottomLeft.X < glyphs[1].origin.X, "the mark reaches back over its letter");
            Assert.Equal(10f, text.preferredWidth, 3);
        }

        /// <summary>
        /// The rectangle spans -100 to 100 across and -50 to 50 up, and "abcd" is a block of 40 ×
        /// 20. Centred, its left edge is at -20 and its top at 10; right-aligned it starts at 100 -
        /// 40 = 60, and at the bottom its top is -50 + 20 = -30.
        /// </summary>
        [Theory]
        [InlineData(TextAnchor.UpperLeft, -100f, 50f)]
        [InlineData(TextAnchor.UpperCenter, -20f, 50f)]
        [InlineData(TextAnchor.UpperRight, 60f, 50f)]
        [InlineData(TextAnchor.MiddleLeft, -100f, 10f)]
        [InlineData(TextAnchor.MiddleCenter, -20f, 10f)]
        [InlineData(TextAnchor.MiddleRight, 60f, 10f)]
        [InlineData(TextAnchor.LowerLeft, -100f, -30f)]
        [InlineData(TextAnchor.LowerCenter, -20f, -30f)]
        [InlineData(TextAnchor.LowerRight, 60f, -30f)]
        public void NineAlignmentsPlaceTheBlockInTheRectangle(TextAnchor alignment, float lineX, float lineTop)
        {
            using var world = new TestWorld();
            var text = MakeText("abcd", 200f, 100f);
            text.alignment = alignment;

            var line = text.GetGeometry().lines[0];
            Assert.Equal(lineX, line.x, 3);
            // The baseline lies 16 below the line's top, out of a line height of 20.
            Assert.Equal(lineTop - 16f, line.baseline, 3);
            Assert.Equal(40f, line.width, 3);
        }

        [Fact]
        public void PreferredSizesMeasureUnwrappedWidthAndWrappedHeightWithLineSpacing()
        {
            using var world = new TestWorld();
            var text = MakeText("hello world", 60f);

            // Eleven characters of 10 give 110, whatever the rectangle's width. The height does
            // depend on it: at 60 the text wraps into two lines, 40 high.
            Assert.Equal(110f, text.preferredWidth, 3);
            Assert.Equal(40f, text.preferredHeight, 3);
            text.lineSpacing = 1.5f;
            // Spacing scales the step from one line to the next, not the last line's own height:
            // 20 × 1.5 + 20 = 50, not 60.
            Assert.Equal(50f, text.preferredHeight, 3);
            text.rectTransform.sizeDelta = new Vector2(200f, 400f);
            // At width 200 the text fits on one line, so the spacing of 1.5 has nothing to act on.
            Assert.Equal(20f, text.preferredHeight, 3);
        }

        [Fact]
        public void TruncateDropsLinesThatDoNotFitAndOverflowKeepsThem()
        {
            using var world = new TestWorld();
            var text = MakeText("hello world", 60f, 30f);

            // The second line would end at 40, below the rectangle's height of 30, so it is
            // dropped whole.
            Assert.Equal(new[] { "hello " }, Lines(text));
            text.verticalOverflow = VerticalWrapMode.Overflow;
            Assert.Equal(new[] { "hello ", "world" }, Lines(text));
            text.horizontalOverflow = HorizontalWrapMode.Overflow;
            // With horizontal overflow the width no longer causes breaks, so both words share one
            // line.
            Assert.Equal(new[] { "hello world" }, Lines(text));

            // A rectangle a little too short for even one line still shows the first.
            text.horizontalOverflow = HorizontalWrapMode.Wrap;
            text.verticalOverflow = VerticalWrapMode.Truncate;
            text.rectTransform.sizeDelta = new Vector2(60f, 12f);
            Assert.Equal(new[] { "hello " }, Lines(text));
        }

        [Fact]
        public void TheGlyphHookEditsQuadsAfterEachLayoutOnly()
        {
            using var world = new TestWorld();
            var text = MakeText("ab", 200f);
            int calls = 0;
            // Captured by the handler, so a later change shows only once the hook runs again.
            float lift = 5f;
            text.geometryBuilt += geometry =>
            {
                calls++;
                // Iterating by ref writes to the stored glyphs themselves; moving all four corners
                // equally shifts the quad without distorting it.
                foreach (ref var glyph in geometry.glyphs)
                {
                    glyph.bottomLeft.Y += lift;
                    glyph.topLeft.Y += lift;
                    glyph.topRight.Y += lift;
                    glyph.bottomRight.Y += lift;
                }
            };

            float before = text.GetGeometry().glyphs[0].bottomLeft.Y;
            Assert.Equal(1, calls);
            text.GetGeometry();
            // Assigning an equal string must not invalidate the layout, so the hook count stays at
            // 1.
            text.text = "ab";
            text.GetGeometry();
            Assert.Equal(1, calls);

            lift = 10f;
            text.ForceGeometryRebuild();
            Assert.Equal(2, calls);
            // The first reading already holds a lift of 5. A rebuild starts from fresh quads, so a
            // lift of 10 gives 5 more; edits piling up on the old quads would give 10 more.
            Assert.Equal(before + 5f, text.GetGeometry().glyphs[0].bottomLeft.Y, 3);

            text.text = "abc";
            Assert.Equal(3, text.GetGeometry().glyphCount);
            // One more call for the new string, and none for the GetGeometry calls that found the
            // layout current.
            Assert.Equal(3, calls);
        }

        [Fact]
        public void FontGroupsPickAFacePerScript()
        {
            var latin = new FontFace("Latin.ttf", "Latin-Bold.ttf");
            var thai = new FontFace("Thai.ttf");
            var cjk = new FontFace("Cjk.ttf");
            var korean = new FontFace("Korean.ttf");
            var font = new Font("Texts").AddFace(latin, TextScript.Latin, TextScript.Cyrillic).AddFace(thai, TextScript.Thai)
                .AddFace(cjk, TextScript.Han, TextScript.Kana).AddFace(korean, TextScript.Hangul);

            Assert.Same(latin, font.FaceFor('A'));
            Assert.Same(latin, font.FaceFor('Ж'));
            Assert.Same(thai, font.FaceFor('ไ'));
            Assert.Same(cjk, font.FaceFor('中'));
            Assert.Same(cjk, font.FaceFor('の'));
            Assert.Same(korean, font.FaceFor('한'));
            // Punctuation belongs to none of the scripts registered here, yet it must still
            // resolve to a face: the first one added.
            Assert.Same(latin, font.FaceFor('!'));
            Assert.Equal("Latin-Bold.ttf", latin.FileFor(FontStyle.Bold));
            // Without a bold file, the face falls back to its regular one.
            Assert.Equal("Thai.ttf", thai.FileFor(FontStyle.Bold));
        }

        [Fact]
        public void AnUnchangedTextAllocatesNothingWhenDrawnAgain()
        {
            using var world = new TestWorld();
            var text = MakeText("The quick brown fox jumps over the lazy dog. 今日は良い天気です。", 300f);
            var canvas = text.canvas!;
            // Two builds before measuring let first-time layout and buffer growth happen outside
            // the counted section.
            canvas.BuildDrawList();
            canvas.BuildDrawList();

            // The counter covers the current thread only, so tests running in parallel on other
            // threads can't disturb it.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 50; i++)
            {
                canvas.BuildDrawList();
            }

            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            // Guards against passing on an empty list: the string has 46 visible characters, so at
            // four vertices each there must be more than 160.
            Assert.True(canvas.BuildDrawList().vertexCount > 40 * 4);
        }
    }
}
