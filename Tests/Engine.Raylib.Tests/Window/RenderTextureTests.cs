/*
 * Draws small scenes into a 32-pixel RenderTexture, copies the result into a Texture2D and checks
 * chosen pixels for orientation, blending, layer masking and camera order. Two tests call
 * Camera.Render on one camera, while the depth test uses RenderFrame so that the renderer orders
 * the cameras itself. Reading back depends on the static RenderTexture.active, which is set to the
 * target before ReadPixels and back to null afterwards.
 */
using System.Numerics;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Raylib.Tests.Window
{
    [Collection(WindowCollection.Name)]
    public class RenderTextureTests
    {
        private const int Size = 32;
        private readonly WindowFixture window;

        public RenderTextureTests(WindowFixture window) => this.window = window;

        [Fact]
        public void ACameraDrawsIntoItsTextureTheRightWayUpAndPixelsReadBack() => window.Run(() =>
        {
            using var test = new TestWorld(64, 64);
            using var renderer = new RaylibRenderer(test.world);
            RenderSettings.ambientLight = Color.white;

            var target = new RenderTexture(Size, Size);
            // The orthographic size of 1 and the square target make the view span -1 to 1 both
            // ways, so one world unit covers 16 pixels.
            Camera camera = LookingNorth(target);
            camera.backgroundColor = new Color(0f, 0f, 1f);
            // Red across the upper half of the view, green in its lower right quarter.
            Block(new Vector3(0f, 0.5f, 0f), new Vector3(2.2f, 1f, 0.2f), new Color(1f, 0f, 0f));
            // Covers x 0 to 1 and y -1 to 0. The lower left quarter stays uncovered and shows the
            // blue background, so a picture flipped either way fails a check.
            Block(new Vector3(0.5f, -0.5f, 0f), new Vector3(1f, 1f, 0.2f), new Color(0f, 1f, 0f));
            test.Step();

            camera.Render();
            RenderTexture.active = target;
            var picture = new Texture2D(Size, Size);
            picture.ReadPixels(new Rect(0f, 0f, Size, Size), 0, 0);
            // Snap.DrawWindow reads the window without setting the active texture, so a target
            // left here would carry over into later reads.
            RenderTexture.active = null;

            // Row 0 is the bottom one: y = 28 lies in the upper half and y = 4 in the lower.
            AssertColour(new Color32(255, 0, 0, 255), picture.GetPixel(Size / 2, Size - 4), "top");
            AssertColour(new Color32(0, 255, 0, 255), picture.GetPixel(Size - 4, 4), "bottom right (East)");
            AssertColour(new Color32(0, 0, 255, 255), picture.GetPixel(4, 4), "bottom left");
            Assert.True(target.version > 0, "Drawing into the texture should mark it drawn");
        });

        [Fact]
        public void ATransparentSurfaceBlendsOverWhatIsBehindItAndOutsideTheMaskNothingIsDrawn() => window.Run(() =>
        {
            using var test = new TestWorld(64, 64);
            using var renderer = new RaylibRenderer(test.world);
            RenderSettings.ambientLight = Color.white;

            var target = new RenderTexture(Size, Size);
            Camera camera = LookingNorth(target);
            camera.backgroundColor = Color.black;
            // Clears bit 3 alone, so this camera draws every layer except 3.
            camera.cullingMask = ~(1 << 3);
            Block(new Vector3(0f, 0f, 1f), new Vector3(3f, 3f, 0.2f), new Color(1f, 0f, 0f));
            var glass = Block(new Vector3(0f, 0f, -1f), new Vector3(3f, 3f, 0.2f), new Color(0f, 0f, 1f, 0.5f));
            // Block gives each object its own material, so this makes the glass transparent and
            // leaves the red wall opaque.
            glass.GetComponent<MeshRenderer>()!.sharedMaterial!.transparent = true;
            // Nearest to the camera and opaque white: if the mask let it through, it would cover
            // both walls and push green to 255.
            var hidden = Block(new Vector3(0f, 0f, -2f), new Vector3(3f, 3f, 0.2f), Color.white);
            hidden.layer = 3;
            test.Step();

            camera.Render();
            RenderTexture.active = target;
            var picture = new Texture2D(Size, Size);
            picture.ReadPixels(new Rect(0f, 0f, Size, Size), 0, 0);
            RenderTexture.active = null;

            Color32 middle = picture.GetPixel(Size / 2, Size / 2);
            // Half of the blue glass over half of the red wall gives about 128 in both channels. A
            // missing blend would leave one of them near 0.
            Assert.InRange(middle.r, 100, 160);
            Assert.InRange(middle.b, 100, 160);
            Assert.True(middle.g < 20 && middle.r < 200, "Only the red wall through the blue glass should show, got " + middle);
        });

        [Fact]
        public void CamerasDrawInDepthOrderEachIntoItsRectangleClearingIt() => window.Run(() =>
        {
            using var test = new TestWorld(64, 64);
            using var renderer = new RaylibRenderer(test.world);
            var target = new RenderTexture(Size, Size);
            // Enabled first but deeper: it must draw last, over the right half only.
            Camera right = LookingNorth(target);
            right.depth = 1f;
            // The rectangle is in fractions of the target, so it covers columns 16 to 31.
            right.rect = new Rect(0.5f, 0f, 0.5f, 1f);
            right.backgroundColor = new Color(0f, 1f, 0f);
            // No layer passes a zero mask, so this camera contributes its clear colour alone.
            right.cullingMask = 0;
            Camera whole = LookingNorth(target);
            whole.backgroundColor = new Color(0f, 0f, 1f);
            test.Step();

            renderer.RenderFrame();
            RenderTexture.active = target;
            var picture = new Texture2D(Size, Size);
            picture.ReadPixels(new Rect(0f, 0f, Size, Size), 0, 0);
            RenderTexture.active = null;

            // Column 4 stays blue only if the right camera's clear keeps to its rectangle; column
            // 28 turns green only if that camera draws after the whole-view one.
            AssertColour(new Color32(0, 0, 255, 255), picture.GetPixel(4, Size / 2), "left half");
            AssertColour(new Color32(0, 255, 0, 255), picture.GetPixel(Size - 4, Size / 2), "right half");
        });

        private static Camera LookingNorth(RenderTexture target) => Snap.LookingNorth(target, Color.black);

        /// <summary>
        /// Builds a box with a new default material, lit by the white ambient light that the tests
        /// using it set.
        /// </summary>
        private static SceneObject Block(Vector3 position, Vector3 size, Color color)
        {
            var block = new SceneObject("Block");
            block.transform.position = position;
            block.AddComponent<MeshFilter>().sharedMesh = PrimitiveMeshes.Box(size);
            block.AddComponent<MeshRenderer>().sharedMaterial = new Material() { color = color };
            return block;
        }

        /// <summary>
        /// Allows 8 steps of 255 per channel for rounding and ignores alpha. Byte subtraction
        /// yields int, so a negative difference does not wrap before Abs.
        /// </summary>
        private static void AssertColour(Color32 expected, Color actual, string where)
        {
            Color32 got = actual;
            Assert.True(
                System.Math.Abs(got.r - expected.r) <= 8 && System.Math.Abs(got.g - expected.g) <= 8 && System.Math.Abs(got.b - expected.b) <= 8,
                "At the " + where + " expected " + expected + " but read " + got);
        }
    }
}
