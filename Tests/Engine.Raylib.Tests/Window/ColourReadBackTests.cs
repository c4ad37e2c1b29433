/*
 * Checks that a camera's background colour comes back unchanged from a render texture and from the
 * window. Two cameras clear to the same colour, one into each, and both are read after a single
 * frame.
 */
using System.Numerics;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Raylib.Tests.Window
{
    [Collection(WindowCollection.Name)]
    public class ColourReadBackTests
    {
        private readonly WindowFixture window;

        public ColourReadBackTests(WindowFixture window) => this.window = window;

        [Fact]
        public void AFlatColourReadsBackAsItWasGivenFromATextureAndFromTheWindow() => window.Run(() =>
        {
            // Display space throughout: no conversion darkens or lightens what a texture or the window holds.
            using var test = new TestWorld(64, 64);
            using var renderer = new RaylibRenderer(test.world);
            // Middle values show up a gamma conversion, which would leave 0 and 255 as they are.
            var colour = new Color32(200, 120, 40, 255);
            var target = new RenderTexture(Snap.Size, Snap.Size);
            Snap.LookingNorth(target, colour);
            var onScreen = Snap.LookingNorth(target, colour);
            onScreen.targetTexture = null;
            // With an empty mask the camera draws no objects, just its background.
            onScreen.cullingMask = 0;
            onScreen.sceneObject.transform.position = new Vector3(0f, 0f, -10f);
            test.Step();

            Raylib_cs.Raylib.BeginDrawing();
            renderer.RenderFrame();
            var fromWindow = new Texture2D(64, 64);
            // The window is read before EndDrawing swaps its buffers.
            fromWindow.ReadPixels(new Rect(0f, 0f, 64f, 64f), 0, 0);
            Raylib_cs.Raylib.EndDrawing();

            Color32 fromTexture = Snap.Read(target).GetPixel(Snap.Size / 2, Snap.Size / 2);
            // Compared exactly, without the tolerance that Snap.Near allows.
            Assert.Equal(colour, fromTexture);
            Assert.Equal(colour, (Color32)fromWindow.GetPixel(32, 32));
        });
    }
}
