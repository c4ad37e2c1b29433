/*
 * Checks the canvas modes that are not plain screen overlays: one over a camera, and one placed in
 * the world. Both tests ask where the canvas gets its size and whether a tap in the window can
 * reach its buttons. The canvases are built by hand, without the fixture's Canvas helper, and the
 * world is stepped before the results of a mode or target change are read.
 */
using System.Numerics;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Tests.UI
{
    public class CanvasModeTests
    {
        [Fact]
        public void ACanvasOverACameraThatDrawsIntoATextureTakesTheTexturesSizeAndNoPointer()
        {
            using var world = new TestWorld(1080, 1920);
            var camera = new SceneObject("Preview camera").AddComponent<Camera>();
            camera.targetTexture = new RenderTexture(512, 256);
            var canvas = new SceneObject("Preview labels").AddComponent<Canvas>();
            canvas.renderMode = CanvasRenderMode.ScreenSpaceCamera;
            canvas.worldCamera = camera;
            // Far larger than either canvas size, so a tap in the middle of the window would hit
            // it if the canvas took pointers at all.
            var label = UiFixture.Box(canvas.transform, "Label", Vector2.Zero, new Vector2(2000, 2000));
            int clicks = 0;
            label.sceneObject.AddComponent<Button>().onClick.AddListener(() => clicks++);
            world.Step();

            // The size comes from the camera's texture and not from the 1080 by 1920 window.
            Assert.Equal(new Vector2(512, 256), canvas.rectTransform.rect.size);
            Assert.False(canvas.isOnScreen);
            UiFixture.Tap(world, new Vector2(540, 960));
            Assert.Equal(0, clicks);

            // Over a camera that draws the window, it is on the screen again and sized to it.
            camera.targetTexture = null;
            // The canvas takes its new size and its place on the screen in this step, before the
            // tap is tried again.
            world.Step();
            Assert.Equal(new Vector2(1080, 1920), canvas.rectTransform.rect.size);
            UiFixture.Tap(world, new Vector2(540, 960));
            Assert.Equal(1, clicks);
        }

        [Fact]
        public void AWorldCanvasKeepsItsOwnRectangleListsQuadsInItsPlaneAndTakesNoPointer()
        {
            using var world = new TestWorld(1080, 1920);
            var marker = new SceneObject("Level marker");
            marker.transform.position = new Vector3(3f, 1f, 7f);
            var canvasObject = new SceneObject("Number");
            canvasObject.transform.SetParent(marker.transform, false);
            var rect = canvasObject.AddComponent<RectTransform>();
            // Set before the Canvas is added, and still in force after the step: a world canvas
            // does not overwrite this size with the window's.
            rect.sizeDelta = new Vector2(200, 100);
            // At this scale the 200 by 100 rectangle covers 2 by 1 world units.
            canvasObject.transform.localScale = new Vector3(0.01f, 0.01f, 0.01f);
            var canvas = canvasObject.AddComponent<Canvas>();
            canvas.renderMode = CanvasRenderMode.WorldSpace;
            var fill = UiFixture.Rect(canvas.transform, "Fill", Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
            int clicks = 0;
            // The fill has both an image and a button, so the missing click below is due to the
            // canvas mode and not to an object that could not be hit.
            fill.sceneObject.AddComponent<Image>();
            fill.sceneObject.AddComponent<Button>().onClick.AddListener(() => clicks++);
            world.Step();

            Assert.Equal(new Vector2(200, 100), canvas.rectTransform.rect.size);
            Assert.Equal(1f, canvas.scaleFactor);
            var list = canvas.BuildDrawList();
            Assert.Equal(4, list.vertexCount);
            // The vertices are in the canvas's own units around its pivot: half of 200 by 100 each
            // way, with neither the marker's position nor the 0.01 scale applied.
            Assert.Equal(new Vector2(-100, -50), list.vertices[0].position);
            Assert.Equal(new Vector2(100, 50), list.vertices[2].position);

            UiFixture.Tap(world, new Vector2(540, 960));
            Assert.Equal(0, clicks);
            Assert.False(canvas.isOnScreen);
        }
    }
}
