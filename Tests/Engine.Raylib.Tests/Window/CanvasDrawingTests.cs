/*
 * Draws small scenes through RaylibRenderer and RaylibCanvas and judges them by single pixels read
 * back. Each test builds its own world inside window.Run, sets up cameras and objects, steps the
 * world once, renders one frame and then reads the render texture, the window or both. The tests
 * cover how a world canvas sorts against a wall, which cameras a post-processing volume grades,
 * and that a canvas drawn for a camera stays out of that grade. Using declarations dispose in
 * reverse order, so the canvases go before the renderer and the renderer before the world.
 */
using System.Numerics;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Raylib.Tests.Window
{
    [Collection(WindowCollection.Name)]
    public class CanvasDrawingTests
    {
        private const int PreviewLayer = 9;
        private readonly WindowFixture window;

        public CanvasDrawingTests(WindowFixture window) => this.window = window;

        [Fact]
        public void AWorldCanvasShowsItsTextInFrontOfTheCameraAndHidesBehindWhatStandsBeforeIt() => window.Run(() =>
        {
            using var test = new TestWorld(64, 64);
            using var renderer = new RaylibRenderer(test.world);
            using var canvases = new RaylibCanvas(test.world, renderer);
            var target = new RenderTexture(Snap.Size, Snap.Size);
            Snap.LookingNorth(target, Color.black);

            // A white "8" filling a label of 2 by 2 world units, seen head on; a wall hides its left half.
            var label = new SceneObject("Label");
            // 200 canvas units times the scale of 0.01 give the 2 world units; the digit's
            // rectangle below has the same 200, so it fills the label.
            label.AddComponent<RectTransform>().sizeDelta = new Vector2(200, 200);
            label.transform.localScale = new Vector3(0.01f, 0.01f, 0.01f);
            var canvas = label.AddComponent<Canvas>();
            canvas.renderMode = CanvasRenderMode.WorldSpace;
            var digit = new SceneObject("Digit").AddComponent<Pellgrove.Engine.Text>();
            digit.rectTransform.SetParent(label.transform, false);
            digit.rectTransform.sizeDelta = new Vector2(200, 200);
            digit.text = "8";
            digit.fontSize = 190;
            digit.alignment = TextAnchor.MiddleCenter;
            digit.color = Color.white;
            var wall = Snap.Wall(new Material(ShaderNames.Unlit) { color = new Color(0f, 0f, 1f) }, z: -1f);
            // Moves the wall left while keeping it at z -1, nearer the camera than the label at z
            // 0. Its right edge then falls at the middle of the picture.
            wall.transform.position = new Vector3(-1.5f, 0f, -1f);
            test.Step();

            renderer.RenderFrame();
            var picture = Snap.Read(target);
            int lit = 0;
            for (int y = 0; y < Snap.Size; y++)
            {
                // Starts one column past the middle, so pixels on the wall's edge are not counted.
                for (int x = Snap.Size / 2 + 1; x < Snap.Size; x++)
                {
                    Color32 p = picture.GetPixel(x, y);
                    // All three channels must be bright: the blue wall and the black background
                    // both fail on red, and only the white digit counts.
                    lit += p.r > 128 && p.g > 128 && p.b > 128 ? 1 : 0;
                }
            }

            Assert.True(lit > 20, "The digit's right half should show in white, " + lit + " white pixels");
            for (int y = 0; y < Snap.Size; y++)
            {
                // Column 4 lies well inside the covered half. It is checked over its full height,
                // because a digit drawn over the wall would raise red in just some of the rows.
                Color32 hidden = picture.GetPixel(4, y);
                Assert.True(hidden.b > 200 && hidden.r < 40, "The wall stands in front of the left half, got " + hidden);
            }
        });

        /// <summary>
        /// The same scene runs twice with only allowPostProcessing changed, so a difference in the
        /// wall's colour can come from nothing else.
        /// </summary>
        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void OnlyACameraThatAllowsPostProcessingIsGradedByTheVolumesThatReachIt(bool allowed) => window.Run(() =>
        {
            using var test = new TestWorld(64, 64);
            using var renderer = new RaylibRenderer(test.world);
            RenderSettings.ambientLight = Color.white;
            var target = new RenderTexture(Snap.Size, Snap.Size);
            var camera = Snap.LookingNorth(target, new Color(0f, 0f, 0f, 0f));
            camera.allowPostProcessing = allowed;
            Snap.Wall(new Material(ShaderNames.Unlit) { color = new Color(1f, 0f, 0f) });
            var grey = new PostProcessProfile("Grade");
            // Saturation -1 takes out all colour and leaves grey of the same luminance.
            grey.SetFloat(PostProcessSettings.Saturation, -1f);
            new SceneObject("Grade").AddComponent<PostProcessVolume>().profile = grey;
            test.Step();

            Raylib_cs.Raylib.BeginDrawing();
            renderer.RenderFrame();
            Raylib_cs.Raylib.EndDrawing();
            var picture = Snap.Read(target);

            Color32 wall = picture.GetPixel(4, 4);
            // Red weighs 0.2126 in luminance, so full red turns into 0.2126 * 255 = 54 in each
            // channel. The graded case gets a wider tolerance of 10; the ungraded wall must stay
            // plain red.
            Assert.True(allowed ? Snap.Near(new Color32(54, 54, 54, 255), wall, 10) : Snap.Near(new Color32(255, 0, 0, 255), wall), "The wall, got " + wall);
        });

        [Fact]
        public void ACameraIntoATextureIsGradedByItsOwnVolumeWithItsCanvasOverItAndTheWindowUntouched() => window.Run(() =>
        {
            using var test = new TestWorld(64, 64);
            using var renderer = new RaylibRenderer(test.world);
            using var canvases = new RaylibCanvas(test.world, renderer);
            RenderSettings.ambientLight = Color.white;

            // The preview: a red wall on its own layer, seen by a camera into a texture, under a grey grade.
            var target = new RenderTexture(Snap.Size, Snap.Size);
            var previewCamera = Snap.LookingNorth(target, Color.black);
            // Bit 9 alone: this camera sees the wall on PreviewLayer and not the window's wall,
            // which stays on the default layer.
            previewCamera.cullingMask = 1 << PreviewLayer;
            Snap.Wall(new Material(ShaderNames.Unlit) { color = new Color(1f, 0f, 0f) }).layer = PreviewLayer;
            var grey = new PostProcessProfile("Preview grade");
            grey.SetFloat(PostProcessSettings.Saturation, -1f);
            var volume = new SceneObject("Preview grade").AddComponent<PostProcessVolume>();
            volume.profile = grey;
            // Ties the grade to the preview's layer. The window camera's mask of 1 shares no bit
            // with it, which is why the window must come out ungraded.
            volume.layers = 1 << PreviewLayer;

            // Its overlay: a green badge in the top right quarter, left ungraded.
            var overlay = new SceneObject("Badges").AddComponent<Canvas>();
            overlay.renderMode = CanvasRenderMode.ScreenSpaceCamera;
            overlay.worldCamera = previewCamera;
            var badge = new SceneObject("Badge").AddComponent<Image>();
            badge.rectTransform.SetParent(overlay.transform, false);
            // Anchors from the centre to the top right corner span a quarter of the canvas, and
            // the zero sizeDelta adds nothing to that span.
            badge.rectTransform.anchorMin = new Vector2(0.5f, 0.5f);
            badge.rectTransform.anchorMax = Vector2.One;
            badge.rectTransform.sizeDelta = Vector2.Zero;
            badge.color = new Color(0f, 1f, 0f);

            // The window: a camera on the other layers sees a red wall of its own.
            var windowCamera = Snap.LookingNorth(target, Color.black);
            // LookingNorth has pointed this camera at the preview's texture; clearing the target
            // sends it to the window instead.
            windowCamera.targetTexture = null;
            windowCamera.cullingMask = 1;
            Snap.Wall(new Material(ShaderNames.Unlit) { color = new Color(1f, 0f, 0f) });
            test.Step();

            Raylib_cs.Raylib.BeginDrawing();
            renderer.RenderFrame();
            var fromWindow = new Texture2D(64, 64);
            // Has to come after RenderFrame and before EndDrawing, which swaps the buffers and so
            // ends the time in which this frame can be read.
            fromWindow.ReadPixels(new Rect(0f, 0f, 64f, 64f), 0, 0);
            Raylib_cs.Raylib.EndDrawing();
            var picture = Snap.Read(target);

            Color32 graded = picture.GetPixel(4, 4);
            Assert.True(Snap.Near(new Color32(54, 54, 54, 255), graded, 10), "The preview's wall should be grey, got " + graded);
            // Pixel rows count upwards from the bottom, so this point lies in the top right
            // quarter, under the badge. Had the grade covered it, green would have become grey of
            // about 0.7152 * 255 = 182.
            Color32 badgePixel = picture.GetPixel(Snap.Size - 4, Snap.Size - 4);
            Assert.True(Snap.Near(new Color32(0, 255, 0, 255), badgePixel), "The badge should stay green over the grade, got " + badgePixel);
            Color32 windowPixel = fromWindow.GetPixel(32, 32);
            Assert.True(Snap.Near(new Color32(255, 0, 0, 255), windowPixel), "The window should stay red, got " + windowPixel);
        });
    }
}
