/*
 * Checks the geometry a canvas produces, by laying out a few boxes and reading the vertices and
 * batches that BuildDrawList returns. A quad takes four vertices in a row, with its bottom-left
 * corner at index 0 and its top-right at index 2, so the tests find a quad by multiples of four.
 * Positions are in screen pixels with y up, and a box with no offset is centred on (540, 960). The
 * list is built anew on request, so a changed property shows in the next call without a world
 * step.
 */
using System;
using System.Numerics;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Tests.UI
{
    public class CanvasDrawingTests
    {
        [Fact]
        public void GraphicsDrawInHierarchyOrderWithGroupAlphaAndClipping()
        {
            using var world = new TestWorld();
            var canvas = UiFixture.Canvas();
            var panel = UiFixture.Box(canvas.transform, "Panel", Vector2.Zero, new Vector2(400, 400));
            panel.color = Color.red;
            var group = panel.sceneObject.AddComponent<CanvasGroup>();
            // The group sits on the panel, so its alpha also reaches the panel's children, but not
            // "Later", which is a sibling.
            group.alpha = 0.5f;
            panel.sceneObject.AddComponent<RectMask>();
            var inside = UiFixture.Box(panel.rectTransform, "Inside", Vector2.Zero, new Vector2(100, 100));
            inside.color = Color.green;
            // Lies 1000 units to the right, wholly beyond the mask, which reaches only 200 units
            // from the centre.
            var outside = UiFixture.Box(panel.rectTransform, "Outside", new Vector2(1000, 0), new Vector2(100, 100));
            outside.color = Color.blue;
            var later = UiFixture.Box(canvas.transform, "Later", Vector2.Zero, new Vector2(50, 50));
            later.color = Color.white;
            world.Step();

            var list = canvas.BuildDrawList();
            var vertices = list.vertices;
            // Three quads of four: the panel at 0, "Inside" at 4 and "Later" at 8. "Outside" adds
            // none, because a graphic entirely clipped away is left out of the list.
            Assert.Equal(12, list.vertexCount);
            // Half of 255 is 127.5, which rounds up to 128.
            Assert.Equal(new Color32(255, 0, 0, 128), vertices[0].color);
            Assert.Equal(new Color32(0, 255, 0, 128), vertices[4].color);
            Assert.Equal(new Color32(255, 255, 255, 255), vertices[8].color);
            // The 400 unit panel reaches 200 either side of (540, 960), so it runs from (340, 760)
            // to (740, 1160).
            Assert.Equal(new Vector2(340, 760), vertices[0].position);
            Assert.Equal(new Vector2(740, 1160), vertices[2].position);
            var batches = list.batches;
            // The clip state splits the list: the panel and its child share the batch clipped to
            // the panel's rectangle, and "Later" needs one of its own.
            Assert.Equal(2, batches.Length);
            Assert.True(batches[0].clipped);
            Assert.Equal(Rect.MinMaxRect(340, 760, 740, 1160), batches[0].clipRect);
            Assert.False(batches[1].clipped);

            // Sibling order is drawing order, so as first sibling the white box now supplies the
            // first vertices.
            later.transform.SetAsFirstSibling();
            Assert.Equal(new Color32(255, 255, 255, 255), canvas.BuildDrawList().vertices[0].color);
        }

        [Theory]
        [InlineData(FillMethod.Horizontal, 0, 0.25f, 440, 760, 540, 1160)]
        [InlineData(FillMethod.Horizontal, 1, 0.25f, 540, 760, 640, 1160)]
        [InlineData(FillMethod.Vertical, 0, 0.5f, 440, 760, 640, 960)]
        [InlineData(FillMethod.Vertical, 1, 0.5f, 440, 960, 640, 1160)]
        public void FilledImagesShowTheFilledPartOnly(FillMethod method, int origin, float amount, float x0, float y0, float x1, float y1)
        {
            using var world = new TestWorld();
            var canvas = UiFixture.Canvas();
            var bar = UiFixture.Box(canvas.transform, "Bar", Vector2.Zero, new Vector2(200, 400));
            if (method == FillMethod.Horizontal)
            {
                // Horizontal rows use a 400 wide bar, which spans x 340 to 740.
                bar.rectTransform.sizeDelta = new Vector2(400, 400);
                x0 -= 100;
                x1 -= 100;
            }

            bar.type = ImageType.Filled;
            bar.fillMethod = method;
            bar.fillOrigin = origin;
            bar.fillAmount = amount;
            if (method == FillMethod.Horizontal)
            {
                // A quarter of 400 is 100 units: origin 0 fills from the left edge, 340 to 440,
                // and origin 1 from the right edge, 640 to 740. Vertical rows keep the bounds of
                // their data row, where half of the 400 height is 200, taken from the bottom for
                // origin 0 and from the top for origin 1.
                x0 = origin == 0 ? 340 : 640;
                x1 = origin == 0 ? 440 : 740;
            }

            var v = canvas.BuildDrawList().vertices;
            Assert.Equal(4, v.Length);
            Assert.Equal(new Vector2(x0, y0), v[0].position);
            Assert.Equal(new Vector2(x1, y1), v[2].position);
        }

        [Fact]
        public void ARadialFillSweepsClockwiseFromTheBottomAndTurnsAtCorners()
        {
            using var world = new TestWorld();
            var canvas = UiFixture.Canvas();
            var dial = UiFixture.Box(canvas.transform, "Dial", Vector2.Zero, new Vector2(200, 200));
            dial.type = ImageType.Filled;
            dial.fillMethod = FillMethod.Radial360;
            dial.fillAmount = 0.25f;

            // A quarter from the bottom, clockwise: to the bottom-left corner, then up to the left middle.
            var v = canvas.BuildDrawList().vertices;
            // Two quads, one for each side of the box that the sweep touches. Both belong to a fan
            // around the centre (540, 960), so index 6 is the far corner of the second quad, the
            // left middle.
            Assert.Equal(8, v.Length);
            Assert.Equal(new Vector2(540, 960), v[0].position);
            // The points on the rim are compared with a tolerance, so a small rounding error in
            // them does not fail the test.
            Assert.True(Vector2.Distance(new Vector2(540, 860), v[1].position) < 0.01f);
            Assert.True(Vector2.Distance(new Vector2(440, 860), v[2].position) < 0.01f);
            Assert.True(Vector2.Distance(new Vector2(440, 960), v[6].position) < 0.01f);

            dial.fillAmount = 1f;
            // The sweep starts in the middle of the bottom side, so a full turn passes four
            // corners and falls into five pieces: half a side, three whole sides and the other
            // half.
            Assert.Equal(5 * 4, canvas.BuildDrawList().vertexCount);
            dial.fillAmount = 0f;
            // An empty fill gives no quads at all, rather than quads without area.
            Assert.Equal(0, canvas.BuildDrawList().vertexCount);
        }

        [Fact]
        public void RoundedPanelsAreNineSlicedAgainstTheCornerPicture()
        {
            using var world = new TestWorld();
            var canvas = UiFixture.Canvas();
            var panel = UiFixture.Box(canvas.transform, "Panel", Vector2.Zero, new Vector2(300, 100));
            panel.cornerRadius = 20f;

            var list = canvas.BuildDrawList();
            // Three columns by three rows of quads. The first is the bottom-left corner, 20 by 20
            // units from the panel's corner at (390, 910).
            Assert.Equal(9 * 4, list.vertexCount);
            Assert.Equal(UiTextureKind.RoundedCorner, list.batches[0].texture.kind);
            var v = list.vertices;
            Assert.Equal(new Vector2(390, 910), v[0].position);
            Assert.Equal(new Vector2(410, 930), v[2].position);
            // The inner end of a corner slice samples the middle of the corner picture, so each
            // corner of the panel uses one quarter of it.
            Assert.Equal(new Vector2(0.5f, 0.5f), v[2].uv);

            panel.cornerRadius = 80f;
            v = canvas.BuildDrawList().vertices;
            // The radius is limited to half the shorter side: 80 becomes 50 for a height of 100,
            // which puts the inner point at (390 + 50, 910 + 50).
            Assert.Equal(new Vector2(440, 960), v[2].position);
        }

        [Fact]
        public void SlicedSpritesKeepTheirBordersAndRawImagesShowTheirUvRect()
        {
            using var world = new TestWorld();
            var canvas = UiFixture.Canvas();
            var texture = new Texture2D(64, 64);
            // The last argument is the border, 16 pixels on each of the four sides.
            var sprite = Sprite.Create(texture, new Rect(0, 0, 64, 64), new Vector2(0.5f), 100f, new Vector4(16, 16, 16, 16));
            var panel = UiFixture.Box(canvas.transform, "Panel", Vector2.Zero, new Vector2(200, 100));
            panel.sprite = sprite;
            panel.type = ImageType.Sliced;
            var raw = UiFixture.Rect(canvas.transform, "Raw", new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(10, 10)).sceneObject.AddComponent<RawImage>();
            raw.texture = texture;
            raw.uvRect = new Rect(0.5f, 0f, 0.5f, 1f);

            var list = canvas.BuildDrawList();
            // Nine quads for the sliced panel, then one for the raw image, which therefore starts
            // at vertex 36.
            Assert.Equal((9 + 1) * 4, list.vertexCount);
            Assert.Same(texture, list.batches[0].texture.texture);
            var v = list.vertices;
            // The panel starts at (440, 910), and its border stays 16 units wide however far the
            // middle is stretched. In the texture that border ends at 16 / 64 = 0.25.
            Assert.Equal(new Vector2(456, 926), v[2].position);
            Assert.Equal(new Vector2(0.25f, 0.25f), v[2].uv);
            // The uv rectangle is given as position and size, so (0.5, 0, 0.5, 1) covers the right
            // half of the texture, from (0.5, 0) to (1, 1).
            Assert.Equal(new Vector2(0.5f, 0f), v[36].uv);
            Assert.Equal(new Vector2(1f, 1f), v[38].uv);
        }
    }
}
