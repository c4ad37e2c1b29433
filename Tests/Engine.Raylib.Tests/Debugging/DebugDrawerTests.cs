#if OSTREL_DEBUG
using System;
using System.Numerics;
using Pellgrove.Engine.Raylib.Tests.Window;
using Pellgrove.Engine.Testing;
using Xunit;
using RaylibApi = Raylib_cs.Raylib;

namespace Pellgrove.Engine.Raylib.Tests.Debugging
{
    /// <summary>
    /// The debug overlays as the window shows them: shapes through the main camera, the GUI from the top left.
    /// Debug builds only, like the overlays themselves.
    /// </summary>
    [Collection(WindowCollection.Name)]
    public class DebugDrawerTests
    {
        private const int Size = 64;
        private static readonly Color32 Black = new(0, 0, 0, 255);
        private readonly WindowFixture window;

        public DebugDrawerTests(WindowFixture window) => this.window = window;

        [Fact]
        public void ALineLandsWhereTheMainCameraSeesItAndAGuiBoxCountsFromTheTopLeft() => window.Run(() =>
        {
            using var test = new TestWorld(Size, Size);
            using var renderer = new RaylibRenderer(test.world);
            using var canvas = new RaylibCanvas(test.world, renderer);
            var drawer = new DebugDrawer(test.world, canvas);
            CameraLookingEast();
            test.Step();

            // Looking East, North is on the left: a vertical line half a unit North stands a quarter in from the left
            // edge (a mirror the wrong way round would put it a quarter in from the right). The half pixel puts it on
            // a pixel's centre.
            DebugDraw.color = Color.green;
            float z = (Size * 0.5f - 16.5f) / (Size * 0.5f);
            DebugDraw.Line(new Vector3(0f, -2f, z), new Vector3(0f, 2f, z));
            DebugGui.backgroundColor = Color.red;
            DebugGui.Box(new Rect(40f, 4f, 16f, 10f), string.Empty, DebugGuiStyle.ForBox());

            var pixels = Draw(renderer, canvas, drawer);
            AssertNear(new Color32(0, 255, 0, 255), pixels.GetPixel(16, 20));
            AssertNear(Black, pixels.GetPixel(47, 20));
            Color box = DebugGuiSkin.box * Color.red;
            var expected = new Color(box.r * box.a, box.g * box.a, box.b * box.a, 1f);

            // GUI rows 4..14 from the top are screen rows 50..60 from the bottom.
            AssertNear(expected, pixels.GetPixel(48, 55));
            AssertNear(Black, pixels.GetPixel(48, 47));
            AssertNear(Black, pixels.GetPixel(48, 62));
            AssertNear(Black, pixels.GetPixel(36, 55));
        });

        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void AToggleShowsItsValueAsAMarkInItsTextColour(bool value) => window.Run(() =>
        {
            using var test = new TestWorld(Size, Size);
            using var renderer = new RaylibRenderer(test.world);
            using var canvas = new RaylibCanvas(test.world, renderer);
            var drawer = new DebugDrawer(test.world, canvas);
            CameraLookingEast();
            test.Step();

            var style = DebugGuiStyle.ForToggle();
            style.fontSize = 24;
            style.textColor = Color.cyan;
            DebugGui.backgroundColor = Color.white;
            DebugGui.Toggle(new Rect(0f, 0f, 64f, 32f), value, string.Empty, style);

            // The check square is 24 pixels at the left, centred in the row: its middle is at (16, 16) from the top.
            var pixels = Draw(renderer, canvas, drawer);
            Color button = DebugGuiSkin.button;
            Color32 expected = value ? new Color32(0, 255, 255, 255) : new Color(button.r * button.a, button.g * button.a, button.b * button.a, 1f);
            AssertNear(expected, pixels.GetPixel(16, Size - 16));
        });

        [Fact]
        public void DrawingTheSameOverlaysAgainAllocatesNothing() => window.Run(() =>
        {
            using var test = new TestWorld(Size, Size);
            using var renderer = new RaylibRenderer(test.world);
            using var canvas = new RaylibCanvas(test.world, renderer);
            var drawer = new DebugDrawer(test.world, canvas);
            CameraLookingEast();
            long allocated = 0;
            for (int frame = 0; frame < 2; frame++)
            {
                test.Step();
                QueueOneOfEach();
                RaylibApi.BeginDrawing();
                renderer.RenderFrame();
                long before = GC.GetAllocatedBytesForCurrentThread();
                drawer.DrawShapes();
                drawer.DrawGui();
                allocated = GC.GetAllocatedBytesForCurrentThread() - before;
                RaylibApi.EndDrawing();
            }

            Assert.Equal(0, allocated);
        });

        private static void QueueOneOfEach()
        {
            DebugDraw.Line(Vector3.Zero, Vector3.One);
            DebugDraw.Box(Vector3.Zero, Vector3.One);
            DebugDraw.WireBox(Vector3.Zero, Vector3.One);
            DebugDraw.Sphere(Vector3.Zero, 0.5f);
            DebugDraw.WireSphere(Vector3.Zero, 0.5f);
            DebugDraw.Label(Vector3.Zero, "Label");
            DebugGui.Box(new Rect(0f, 0f, 60f, 60f), "Box", DebugGuiStyle.ForBox());
            DebugGui.Button(new Rect(2f, 2f, 56f, 20f), "Button", DebugGuiStyle.ForButton());
            DebugGui.Toggle(new Rect(2f, 24f, 56f, 20f), true, "Toggle", DebugGuiStyle.ForToggle());
            DebugGui.Label(new Rect(2f, 46f, 56f, 14f), "Text", DebugGuiStyle.ForLabel());
        }

        private static void CameraLookingEast()
        {
            var camera = new SceneObject("Camera") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
            camera.transform.position = new Vector3(-10f, 0f, 0f);
            camera.transform.rotation = Quaternion.CreateFromYawPitchRoll(MathF.PI * 0.5f, 0f, 0f);
            camera.orthographic = true;
            camera.orthographicSize = 1f;
            camera.nearClipPlane = 0.1f;
            camera.farClipPlane = 50f;
            camera.backgroundColor = Color.black;
        }

        // The host's order: the 3D pass, the shapes, the canvas, the GUI.
        private static Texture2D Draw(RaylibRenderer renderer, RaylibCanvas canvas, DebugDrawer drawer)
        {
            RaylibApi.BeginDrawing();
            renderer.RenderFrame();
            drawer.DrawShapes();
            canvas.Draw();
            drawer.DrawGui();
            var read = new Texture2D(Size, Size);
            read.ReadPixels(new Rect(0f, 0f, Size, Size), 0, 0);
            RaylibApi.EndDrawing();
            return read;
        }

        private static void AssertNear(Color32 expected, Color32 actual)
        {
            Assert.True(
                Math.Abs(actual.r - expected.r) <= 6 && Math.Abs(actual.g - expected.g) <= 6 && Math.Abs(actual.b - expected.b) <= 6,
                "Expected " + expected + " but read " + actual);
        }
    }
}
#endif
