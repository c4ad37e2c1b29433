/*
 * Checks the geometry of rectangles on a canvas: scaling, anchors and pivots, reparenting, and
 * conversion between screen and canvas points. The fixture's Rect takes anchor minimum, anchor
 * maximum, pivot, anchored position and size delta, in that order, and the results are mostly read
 * back as world corners. On these screen canvases world corners are window pixels, so a length in
 * canvas units appears multiplied by scaleFactor. Near absorbs float rounding.
 */
using System;
using System.Numerics;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Tests.UI
{
    public class RectTransformTests
    {
        private static void Near(Vector2 expected, Vector2 actual, float eps = 0.01f) =>
            Assert.True(Vector2.Distance(expected, actual) < eps, "expected " + expected + " but got " + actual);

        private static void Near(Vector3 expected, Vector3 actual, float eps = 0.01f) =>
            Assert.True(Vector3.Distance(expected, actual) < eps, "expected " + expected + " but got " + actual);

        [Theory]
        [InlineData(1080, 1920, 0f, 1f)]
        [InlineData(540, 960, 0f, 0.5f)]
        [InlineData(1080, 1080, 1f, 0.5625f)]
        [InlineData(1440, 1920, 1f, 1f)]
        [InlineData(2160, 1920, 0.5f, 1.4142135f)]
        public void ScalerMatchesWidthOrHeightOnALogScaleAndTheCanvasCoversTheScreen(int width, int height, float match, float scale)
        {
            using var world = new TestWorld(width, height);
            var canvas = UiFixture.Canvas(match);

            Assert.Equal(scale, canvas.scaleFactor, 4);
            // The canvas is measured in its own units, so its size times the scale gives the
            // window again.
            Near(new Vector2(width, height) / scale, canvas.rectTransform.rect.size);
            Span<Vector3> corners = stackalloc Vector3[4];
            canvas.rectTransform.GetWorldCorners(corners);
            // The corners run clockwise from the bottom left: bottom left, top left, top right,
            // bottom right. Later tests rely on these indices.
            Near(new Vector3(0, 0, 0), corners[0]);
            Near(new Vector3(0, height, 0), corners[1]);
            Near(new Vector3(width, height, 0), corners[2]);
            Near(new Vector3(width, 0, 0), corners[3]);
        }

        [Theory]
        [InlineData(1080, 1920)]
        [InlineData(540, 960)]
        [InlineData(1200, 1920)]
        [InlineData(1920, 1080)]
        public void AnchorsAndPivotsPlaceElementsForAnyWindowSize(int width, int height)
        {
            using var world = new TestWorld(width, height);
            // With match 0 the scale depends on the width alone: 0.5 for 540, about 1.78 for 1920.
            var canvas = UiFixture.Canvas(match: 0f);
            float s = canvas.scaleFactor;
            var root = canvas.transform;

            // A header stretched along the top, 20 units in from each side and 150 tall.
            var header = UiFixture.Rect(root, "Header", new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), new Vector2(0, -10), new Vector2(-40, 150));

            // A button pinned to the bottom right corner by its own bottom-right corner.
            var button = UiFixture.Rect(root, "Button", new Vector2(1, 0), new Vector2(1, 0), new Vector2(1, 0), new Vector2(-30, 40), new Vector2(200, 80));

            // A panel centred, inset by offsets from a full stretch.
            var panel = UiFixture.Rect(root, "Panel", Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
            // offsetMin is the lower-left corner measured from the lower anchor and offsetMax the
            // upper-right from the upper anchor, so insets from the top and right are negative.
            panel.offsetMin = new Vector2(50, 100);
            panel.offsetMax = new Vector2(-50, -300);

            world.Step();

            Span<Vector3> c = stackalloc Vector3[4];
            header.GetWorldCorners(c);
            // The top edge is 10 units down and the height is 150, so the bottom edge lies 160
            // units below the top of the window.
            Near(new Vector3(20 * s, height - 160 * s, 0), c[0], 0.05f);
            Near(new Vector3(width - 20 * s, height - 10 * s, 0), c[2], 0.05f);

            button.GetWorldCorners(c);
            // The pivot is the button's bottom-right corner, 30 units in and 40 up; the 200 width
            // puts its left edge 230 units from the right, and the 80 height its top at 120.
            Near(new Vector3(width - 230 * s, 40 * s, 0), c[0], 0.05f);
            Near(new Vector3(width - 30 * s, 120 * s, 0), c[2], 0.05f);

            panel.GetWorldCorners(c);
            Near(new Vector3(50 * s, 100 * s, 0), c[0], 0.05f);
            Near(new Vector3(width - 50 * s, height - 300 * s, 0), c[2], 0.05f);
            // The offsets read back as they were set, whatever the window size.
            Near(new Vector2(50, 100), panel.offsetMin);
            Near(new Vector2(-50, -300), panel.offsetMax);
        }

        [Fact]
        public void WindowResizeReLaysTheCanvasOutAndChildrenKeepTheirAnchoredPlaces()
        {
            using var world = new TestWorld(1080, 1920);
            var canvas = UiFixture.Canvas(match: 0f);
            var corner = UiFixture.Rect(canvas.transform, "TopRight", Vector2.One, Vector2.One, Vector2.One, new Vector2(-10, -10), new Vector2(100, 50));
            var inner = UiFixture.Rect(corner, "Inner", Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, new Vector2(-10, -10));
            world.Step();

            world.world.screen.SetSize(540, 1200);
            world.Step();

            // Width alone decides here: 540 / 1080. The new height changes only the canvas's
            // extent.
            Assert.Equal(0.5f, canvas.scaleFactor, 4);
            Span<Vector3> c = stackalloc Vector3[4];
            corner.GetWorldCorners(c);
            Near(new Vector3(540 - 5, 1200 - 5, 0), c[2]);
            // At half scale the inset of 10 is 5 pixels and the size of 100 by 50 is 50 by 25,
            // which puts the lower-left corner 55 pixels from the right and 30 from the top.
            Near(new Vector3(540 - 55, 1200 - 30, 0), c[0]);
            Near(new Vector2(-10, -10), corner.anchoredPosition);
            inner.GetWorldCorners(c);
            // The inner size delta of -10 leaves 5 units on each side, 2.5 pixels at this scale.
            Near(new Vector3(540 - 55 + 2.5f, 1200 - 30 + 2.5f, 0), c[0]);
            Near(new Vector2(90, 40), inner.rect.size);
        }

        [Fact]
        public void ReparentingWithoutWorldPositionStaysKeepsTheAnchoredPosition()
        {
            using var world = new TestWorld();
            var canvas = UiFixture.Canvas();
            // The two halves of the canvas meet at x = 540, so a change of parent shifts the item
            // by 540 if its anchored position is kept.
            var left = UiFixture.Rect(canvas.transform, "Left", Vector2.Zero, new Vector2(0.5f, 1), new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
            var right = UiFixture.Rect(canvas.transform, "Right", new Vector2(0.5f, 0), Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
            var item = UiFixture.Rect(left, "Item", new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1), new Vector2(10, -20), new Vector2(50, 50));

            item.SetParent(right, false);
            // With false the anchored position is kept and the item moves on the screen.
            Near(new Vector2(10, -20), item.anchoredPosition);
            Span<Vector3> c = stackalloc Vector3[4];
            item.GetWorldCorners(c);
            Near(new Vector3(540 + 10, 1920 - 20, 0), c[1]);

            item.SetParent(left, true);
            item.GetWorldCorners(c);
            // With true the item stays put on the screen, and its anchored position takes up the
            // difference: 540 + 10 = 550 from the left half's corner.
            Near(new Vector3(540 + 10, 1920 - 20, 0), c[1]);
            Near(new Vector2(550, -20), item.anchoredPosition);
        }

        [Theory]
        [InlineData(1080, 1920, 0f)]
        [InlineData(540, 960, 0f)]
        [InlineData(1920, 1080, 1f)]
        public void ScreenAndCanvasPointsConvertBothWays(int width, int height, float match)
        {
            using var world = new TestWorld(width, height);
            var canvas = UiFixture.Canvas(match);
            float s = canvas.scaleFactor;

            // Canvas points are measured from the middle of the canvas, in canvas units.
            Near(Vector2.Zero, canvas.ScreenToCanvasPoint(new Vector2(width / 2f, height / 2f)));
            Near(new Vector2(-width / 2f / s, -height / 2f / s), canvas.ScreenToCanvasPoint(Vector2.Zero));
            var screen = new Vector2(width * 0.25f, height * 0.9f);
            Near(screen, canvas.CanvasToScreenPoint(canvas.ScreenToCanvasPoint(screen)));

            // The pivot is its lower-left corner, so the box covers x 100 to 400 and y 200 to 300
            // in canvas points.
            var box = UiFixture.Rect(canvas.transform, "Box", new Vector2(0.5f), new Vector2(0.5f), new Vector2(0, 0), new Vector2(100, 200), new Vector2(300, 100));
            Assert.True(RectTransformUtility.ScreenPointToLocalPointInRectangle(box, canvas.CanvasToScreenPoint(new Vector2(150, 250)), out var local));
            // Local points start at the box's pivot: (150, 250) less (100, 200).
            Near(new Vector2(50, 50), local);
            // One unit inside the far corner at (400, 300); the next check lies one unit past the
            // right edge.
            Assert.True(RectTransformUtility.RectangleContainsScreenPoint(box, canvas.CanvasToScreenPoint(new Vector2(399, 299))));
            Assert.False(RectTransformUtility.RectangleContainsScreenPoint(box, canvas.CanvasToScreenPoint(new Vector2(401, 250))));
        }

        [Fact]
        public void ARotatedElementIsHitInsideItsTurnedRectangleOnly()
        {
            using var world = new TestWorld();
            var canvas = UiFixture.Canvas();
            var bar = UiFixture.Rect(canvas.transform, "Bar", new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(400, 40));
            // Turned upright, the bar covers x 520 to 560 and y 760 to 1160.
            bar.localEulerAngles = new Vector3(0, 0, 90);

            Assert.True(RectTransformUtility.RectangleContainsScreenPoint(bar, new Vector2(540, 960 + 150)));
            // This point would be inside the unturned bar, which reaches 200 units to each side,
            // so testing an upright bounds alone is not enough.
            Assert.False(RectTransformUtility.RectangleContainsScreenPoint(bar, new Vector2(540 + 150, 960)));
        }

        [Fact]
        public void APlainTransformBetweenTwoRectanglesPassesTheOuterRectangleThrough()
        {
            using var world = new TestWorld(1080, 1920);
            var canvas = UiFixture.Canvas();
            var panel = UiFixture.Rect(canvas.transform, "Panel", new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(600, 400));
            // A plain transform with no rectangle, so the child's anchors have to look past it to
            // the panel.
            var group = new SceneObject("Group").transform;
            group.SetParent(panel, false);
            var fill = UiFixture.Rect(group, "Fill", Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, new Vector2(-20, -20));
            Near(new Vector2(580, 380), fill.rect.size);

            // The outer rectangle grows: the stretched child follows through the plain group.
            panel.sizeDelta = new Vector2(800, 500);
            // Read without a step in between, so the size is already that of the changed panel:
            // 800 - 20 by 500 - 20.
            Near(new Vector2(780, 480), fill.rect.size);
            Near(Vector2.Zero, fill.anchoredPosition);

            // The group moves into a rectangle of another size, and takes its child along.
            var other = UiFixture.Rect(canvas.transform, "Other", new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(300, 200));
            group.SetParent(other, false);
            // The anchors now refer to the new outer rectangle of 300 by 200, less 20 each way,
            // though the fill's own parent did not change.
            Near(new Vector2(280, 180), fill.rect.size);
        }
    }
}
