/*
 * Checks the helpers that measure, centre, space and shift interface elements, using exact
 * coordinates. Canvas, Box, Label and SpacedRow build small hierarchies in a TestWorld, and each
 * test then calls a helper directly or steps a frame for the component to act, and reads positions
 * back. The canvas's reference resolution equals the window size that the coordinate tests pass
 * in, so no scaling enters the numbers. Box positions are offsets from the middle of the canvas,
 * with x to the right and y upwards.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Texts.Assets;
using Pellgrove.Ostrel.Runtime.UI.Positioning;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.UI.Positioning
{
    /// <summary>Rows, safe areas and dependencies on a 1000 × 2000 canvas; the test font makes each letter of size 20 ten units wide.</summary>
    public class LayoutHelperTests
    {
        /// <summary>
        /// Call it after the TestWorld exists. The returned rectangle is the root that the boxes
        /// are parented to.
        /// </summary>
        private static RectTransform Canvas()
        {
            var root = new SceneObject("Canvas");
            var rect = root.AddComponent<RectTransform>();
            root.AddComponent<CanvasScaler>().referenceResolution = new Vector2(1000f, 2000f);
            root.AddComponent<Canvas>();
            return rect;
        }

        private static RectTransform Box(RectTransform parent, string name, float x, float width)
        {
            var rect = new SceneObject(name).AddComponent<RectTransform>();
            // Parented first and without keeping the world placement, so the size and position set
            // next are relative to the parent.
            rect.SetParent(parent, false);
            rect.sizeDelta = new Vector2(width, 50f);
            rect.anchoredPosition = new Vector2(x, 0f);
            return rect;
        }

        private static Text Label(RectTransform parent, string content, float x, TextAnchor alignment)
        {
            // The rectangle is just 10 wide, narrower than the texts used here, so a helper
            // measuring the rectangle instead of the text would give wrong numbers.
            var rect = Box(parent, content, x, 10f);
            var text = rect.sceneObject.AddComponent<Text>();
            text.fontSize = 20f;
            text.text = content;
            text.alignment = alignment;
            return text;
        }

        /// <summary>
        /// Ten letters want 100 units and the label stands at 20. Centred they span 20 ± 50,
        /// left-aligned they start at 20 and right-aligned they end there. The vertical part of the
        /// alignment makes no difference.
        /// </summary>
        [Theory]
        [InlineData(TextAnchor.MiddleCenter, -30f, 70f)]
        [InlineData(TextAnchor.UpperCenter, -30f, 70f)]
        [InlineData(TextAnchor.LowerLeft, 20f, 120f)]
        [InlineData(TextAnchor.MiddleRight, -80f, 20f)]
        public void A_text_spans_the_width_it_wants_placed_by_its_alignment(TextAnchor alignment, float left, float right)
        {
            using var world = new TestWorld(1000, 2000);
            var text = Label(Canvas(), "abcdefghij", 20f, alignment);
            Assert.Equal((left, right), (UiPositions.GetLeft(text.sceneObject), UiPositions.GetRight(text.sceneObject)));
        }

        [Fact]
        public void A_rectangle_spans_its_scaled_width_and_a_row_is_centred_on_zero_by_its_extent()
        {
            using var world = new TestWorld(1000, 2000);
            var canvas = Canvas();
            var box = Box(canvas, "Box", 10f, 50f);
            // Doubles the width of 50 to 100 around x = 10, hence the span of −40 to 60.
            box.localScale = new Vector3(2f, 1f, 1f);
            var text = Label(canvas, "abcdefghij", 20f, TextAnchor.MiddleCenter);
            Assert.Equal((-40f, 60f), (UiPositions.GetLeft(box.sceneObject), UiPositions.GetRight(box.sceneObject)));
            // From the leftmost edge, the box's −40, to the rightmost, the text's 70.
            Assert.Equal(110f, UiPositions.GetWidth(box.sceneObject, text.sceneObject));

            UiPositions.Center(new[] { text.sceneObject });
            // The text spanned −30 to 70, whose middle is 20, so it moves by −20.
            Assert.Equal(0f, text.transform.localPosition.X);

            var row = new[] { box.sceneObject, text.sceneObject };
            UiPositions.Center(row);
            UiPositions.GetExtremes(row, out float left, out float right);
            // With the text at −50 to 50 and the box at −40 to 60, the extent is −50 to 60 and its
            // middle 5. Both move by −5, keeping their distance from each other.
            Assert.Equal((-55f, 55f), (left, right));
            // An empty row has no extent; the call has to return without throwing.
            UiPositions.Center(System.Array.Empty<SceneObject>());
        }

        [Fact]
        public void A_centred_row_centres_itself_in_its_first_frame_and_again_when_a_text_below_it_changes()
        {
            using var world = new TestWorld(1000, 2000);
            var canvas = Canvas();
            var holder = Box(canvas, "Row", 0f, 500f);
            var price = Label(holder, "abcd", 0f, TextAnchor.MiddleLeft);
            var row = holder.sceneObject.AddComponent<CenterChildren>();
            // Assigned before the first frame, because that is when the row centres itself.
            row.children = new[] { price.sceneObject };
            world.Step();
            // Four letters are 40 wide and start at the label's position, so centring puts that
            // position at −20.
            Assert.Equal(-20f, price.transform.localPosition.X);

            price.text = "abcdefgh";
            // Starts at the changed text and reaches the row above it. No frame is stepped, so the
            // new position has to be there when the call returns.
            CenterChildren.RefreshAncestors(price.sceneObject);
            // Eight letters are 80 wide, so the left edge has to be at −40.
            Assert.Equal(-40f, price.transform.localPosition.X);
        }

        [Fact]
        public void An_element_without_text_or_rectangle_cannot_be_measured()
        {
            using var world = new TestWorld();
            var error = Assert.Throws<BadConfigException>(() => UiPositions.GetLeft(new SceneObject("Plain")));
            // The message has to mention CenterChildren and end with the name of the object that
            // cannot be measured.
            Assert.Contains("CenterChildren", error.Message, System.StringComparison.Ordinal);
            Assert.EndsWith("Plain", error.Message, System.StringComparison.Ordinal);
        }

        /// <summary>A spans −50..50, B 60..100 (gap 10), C 120..180 (gap 20).</summary>
        private static Distancer SpacedRow(out RectTransform a, out RectTransform b, out RectTransform c)
        {
            var canvas = Canvas();
            a = Box(canvas, "A", 0f, 100f);
            b = Box(canvas, "B", 80f, 40f);
            c = Box(canvas, "C", 150f, 60f);
            var row = canvas.sceneObject.AddComponent<Distancer>();
            // The gaps are taken between neighbours in this array, so its order has to follow the
            // elements from left to right.
            row.objects = new[] { a.sceneObject, b.sceneObject, c.sceneObject };
            return row;
        }

        /// <summary>
        /// With B hidden, C follows A at the larger gap, 20, and spans 70 to 130: centre 100, total
        /// 130 + 50 = 180. With A hidden nothing moves and the total runs from 60 to 180. Hidden
        /// elements keep their positions, and a row with nothing showing has width 0.
        /// </summary>
        [Theory]
        [InlineData("", 80f, 150f, 230f)]
        [InlineData("B", 80f, 100f, 180f)]
        [InlineData("A", 80f, 150f, 120f)]
        [InlineData("AC", 80f, 150f, 40f)]
        [InlineData("ABC", 80f, 150f, 0f)]
        public void A_spaced_row_closes_the_gaps_of_hidden_elements_keeping_the_larger_authored_gap(
            string hidden, float bX, float cX, float totalWidth)
        {
            using var world = new TestWorld(1000, 2000);
            var row = SpacedRow(out var a, out var b, out var c);
            world.Step();
            // Each letter hides one box; any letter other than A or B means C.
            foreach (char name in hidden)
            {
                (name == 'A' ? a : name == 'B' ? b : c).sceneObject.SetActive(false);
            }

            row.Distance();
            Assert.Equal((bX, cX), (b.anchoredPosition.X, c.anchoredPosition.X));
            Assert.Equal(totalWidth, row.GetTotalWidth());
        }

        [Fact]
        public void A_spaced_row_can_also_centre_what_it_shows()
        {
            using var world = new TestWorld(1000, 2000);
            var row = SpacedRow(out var a, out var b, out var c);
            // Hidden before any frame has run, yet the gaps around it still have to count as
            // authored.
            b.sceneObject.SetActive(false);

            row.DistanceAndCenter();
            // Closing up leaves A at −50 to 50 and C at 70 to 130. The middle of that extent is
            // 40, so both move by −40.
            Assert.Equal((-40f, 60f), (a.anchoredPosition.X, c.anchoredPosition.X));
        }

        /// <summary>The window is 1000 × 2000 pixels and the canvas as large, so a pixel is a canvas unit.</summary>
        [Theory]
        [InlineData(0f, 2000f, 0, 0f)]
        [InlineData(0f, 1900f, 0, 100f)]
        [InlineData(0f, 1900f, 40, 60f)]
        [InlineData(0f, 1900f, 150, 0f)]
        [InlineData(50f, 1850f, 0, 100f)]
        public void Elements_at_the_top_move_below_the_unsafe_strip_beyond_the_tolerated_threshold(
            float safeY, float safeHeight, int threshold, float shift)
        {
            using var world = new TestWorld(1000, 2000);
            // The safe area is measured from the bottom, so the unsafe strip at the top is 2000 −
            // (safeY + safeHeight). The last case, 50 + 1850, gives 100, and its bottom inset
            // plays no part.
            world.world.screen.safeArea = new Rect(0f, safeY, 1000f, safeHeight);
            var canvas = Canvas();
            var tolerated = new IntegerAsset("Notch tolerance", threshold);
            world.Step();
            // The threshold is subtracted and the result stops at zero: 100 − 40 = 60, but 100 −
            // 150 gives 0.
            Assert.Equal(shift, SafeAreas.UnsafeTopHeightMinusThreshold(canvas, tolerated), 3);

            var header = Box(canvas, "Header", 0f, 100f);
            // Anchored to all four sides of the canvas, so its place is described by distances
            // from the edges, which SetTop and SetBottom write.
            header.anchorMin = new Vector2(0f, 0f);
            header.anchorMax = new Vector2(1f, 1f);
            header.SetTop(20f);
            header.SetBottom(300f);
            var adjuster = header.sceneObject.AddComponent<SafeAreaTopAdjuster>();
            adjuster.threshold = tolerated;
            var badge = Box(canvas, "Badge", 30f, 100f);
            var anchor = badge.sceneObject.AddComponent<SafeAreaTopAnchor>();
            anchor.canvas = canvas;
            anchor.threshold = tolerated;
            world.Step();

            Assert.Equal(20f + shift, header.GetTop(), 3);
            // Moving the top edge must shrink the header, not push its bottom edge down.
            Assert.Equal(300f, header.GetBottom(), 3);
            Assert.Equal(30f, badge.anchoredPosition.X);
            // Down is negative y, so the badge moves by minus the shift while its x stays as
            // authored.
            Assert.Equal(-shift, badge.anchoredPosition.Y, 3);
        }

        [Fact]
        public void A_dependency_moves_by_which_elements_show_and_one_scaled_to_nothing_counts_as_hidden()
        {
            using var world = new TestWorld(1000, 2000);
            var canvas = Canvas();
            var shown = Box(canvas, "Shown", 0f, 10f);
            var squashed = Box(canvas, "Squashed", 0f, 10f);
            // Active but with no width, so it has to take its inactive delta.
            squashed.localScale = new Vector3(0f, 1f, 1f);
            var hidden = Box(canvas, "Hidden", 0f, 10f);
            hidden.sceneObject.SetActive(false);
            var title = Box(canvas, "Title", 100f, 200f);
            var position = title.sceneObject.AddComponent<UiDependency>();
            position.conditions = new[]
            {
                new ActiveCondition { gameObject = shown.sceneObject, activeDelta = new Vector2(10f, 0f), inactiveDelta = new Vector2(-1f, 0f) },
                new ActiveCondition { gameObject = squashed.sceneObject, activeDelta = new Vector2(100f, 0f), inactiveDelta = new Vector2(0f, 5f) },
                new ActiveCondition { gameObject = hidden.sceneObject, activeDelta = new Vector2(1000f, 0f), inactiveDelta = new Vector2(0f, 7f) },
            };
            // A second dependency on the same object, this one changing the size, so the two must
            // not disturb each other's property.
            var size = title.sceneObject.AddComponent<UiDependency>();
            size.affectedProperty = AffectedProperty.Size;
            size.conditions = new[] { new ActiveCondition { gameObject = hidden.sceneObject, activeDelta = new Vector2(50f, 0f) } };
            var both = new UiDependencies { items = new[] { position, size } };

            both.Refresh();
            // The repeat proves that deltas are added to the authored value and do not pile up.
            both.Refresh();
            // x is 100 + 10 from the shown element; y is 5 from the squashed one plus 7 from the
            // hidden one.
            Assert.Equal(new Vector2(110f, 12f), title.anchoredPosition);
            Assert.Equal(new Vector2(200f, 50f), title.sizeDelta);

            hidden.sceneObject.SetActive(true);
            both.Refresh();
            // The third element now gives its active delta in place of the 7: x is 100 + 10 + 1000
            // and y is 5.
            Assert.Equal(new Vector2(1110f, 5f), title.anchoredPosition);
            Assert.Equal(new Vector2(250f, 50f), title.sizeDelta);
        }

        [Fact]
        public void A_screen_area_takes_points_inside_any_of_its_rectangles()
        {
            using var world = new TestWorld(1000, 2000);
            var canvas = Canvas();
            var area = canvas.sceneObject.AddComponent<ScreenArea>();
            // Without any rectangles assigned, the area contains nothing and must not throw.
            Assert.False(area.ContainsScreenPoint(new Vector2(500f, 1000f)));

            // In screen pixels the boxes are centred at x = 200 and 800 and y = 1000, reaching 50
            // sideways and 25 up and down. So 820 and 180 hit, and the gap at 500 misses.
            area.rectTransforms = new[] { Box(canvas, "Left", -300f, 100f), Box(canvas, "Right", 300f, 100f) };
            Assert.True(area.ContainsScreenPoint(new Vector2(820f, 1000f)));
            Assert.True(area.ContainsScreenPoint(new Vector2(180f, 1010f)));
            Assert.False(area.ContainsScreenPoint(new Vector2(500f, 1000f)));
        }
    }
}
