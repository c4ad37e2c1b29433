/*
 * Exercises the helpers around UI rectangles: edge insets, screen rectangles, colour writes,
 * transform snapshots, size changes by platform and hotkeys. Tests that need a rectangle build a
 * small hierarchy inside a TestWorld, a canvas with a child rectangle under it, then act on the
 * child and read its properties back. Where a component reports an error through the log, the
 * expected entry is registered before the step that causes it.
 */
using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Data.Transforms;
using Pellgrove.Ostrel.Runtime.Debugging.UI;
using Pellgrove.Ostrel.Runtime.Devices;
using Pellgrove.Ostrel.Runtime.Extensions;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.UI
{
    public class CanvasHelperTests
    {
        /// <summary>
        /// The reference resolution equals the screen size used by the screen rectangle test, so
        /// one canvas unit is one pixel there.
        /// </summary>
        private static RectTransform Canvas()
        {
            var root = new SceneObject("Canvas");
            var rect = root.AddComponent<RectTransform>();
            root.AddComponent<CanvasScaler>().referenceResolution = new Vector2(1080f, 1920f);
            root.AddComponent<Canvas>();
            return rect;
        }

        private static RectTransform Rect(Transform parent, string name, Vector2 anchoredPosition, Vector2 sizeDelta)
        {
            var rect = new SceneObject(name).AddComponent<RectTransform>();
            // The parent is set without keeping the world position, and before size and position,
            // so that both values are applied relative to that parent.
            rect.SetParent(parent, false);
            rect.sizeDelta = sizeDelta;
            rect.anchoredPosition = anchoredPosition;
            return rect;
        }

        [Fact]
        public void InsetsReadAndWriteTheCornerOffsets()
        {
            using var world = new TestWorld();
            var panel = Rect(Canvas(), "Panel", Vector2.Zero, Vector2.Zero);
            panel.anchorMin = Vector2.Zero;
            panel.anchorMax = Vector2.One;
            panel.offsetMin = new Vector2(10f, 20f);
            // Right and top insets are offsetMax with the sign turned, so -30 and -40 read as 30
            // and 40.
            panel.offsetMax = new Vector2(-30f, -40f);
            Assert.Equal((10f, 20f, 30f, 40f), (panel.GetLeft(), panel.GetBottom(), panel.GetRight(), panel.GetTop()));

            // Each setter may change one component only: top and left alter offsetMax.y and
            // offsetMin.x, and the other two values must survive.
            panel.SetTop(100f);
            panel.SetLeft(5f);
            Assert.Equal(new Vector2(5f, 20f), panel.offsetMin);
            Assert.Equal(new Vector2(-30f, -100f), panel.offsetMax);
            panel.SetRight(0f);
            panel.SetBottom(-8f);
            Assert.Equal((5f, -8f, 0f, 100f), (panel.GetLeft(), panel.GetBottom(), panel.GetRight(), panel.GetTop()));
        }

        /// <summary>
        /// The box is centred on (540, 960), so the first row starts at (490, 910). Half pixels go
        /// up: 490.5 becomes 491 and 909.5 becomes 910. Parts off the screen are cut: in the third
        /// row the box spans -210 to 90, leaving 90 from 0; in the last it spans 1860 to 2060,
        /// leaving 60 below 1920.
        /// </summary>
        [Theory]
        [InlineData(0f, 0f, 100f, 100f, 490, 910, 100, 100)]
        [InlineData(0.5f, -0.5f, 100f, 100f, 491, 910, 100, 100)]
        [InlineData(-600f, 0f, 300f, 100f, 0, 910, 90, 100)]
        [InlineData(0f, 1000f, 100f, 200f, 490, 1860, 100, 60)]
        public void ScreenRectanglesAreWholePixelsOnTheScreen(float x, float y, float width, float height, int left, int bottom, int w, int h)
        {
            using var world = new TestWorld(1080, 1920);
            var rect = Rect(Canvas(), "Box", new Vector2(x, y), new Vector2(width, height));
            var screen = rect.ScreenRect();
            Assert.Equal((left, bottom, w, h), (screen.left, screen.bottom, screen.width, screen.height));
        }

        [Fact]
        public void ColoursAreAssignedOnlyWhenTheChangeShows()
        {
            using var world = new TestWorld();
            var image = Rect(Canvas(), "Image", Vector2.Zero, Vector2.One).sceneObject.AddComponent<Image>();
            image.color = new Color(0.5f, 0.2f, 0.2f, 1f);
            // A difference of 0.0001 is dropped and the old colour stays, while 0.01 below is
            // written, so the threshold lies between them.
            image.SetColorOptimized(new Color(0.5001f, 0.2f, 0.2f, 1f));
            Assert.Equal(new Color(0.5f, 0.2f, 0.2f, 1f), image.color);
            image.SetColorOptimized(new Color(0.51f, 0.2f, 0.2f, 1f));
            Assert.Equal(new Color(0.51f, 0.2f, 0.2f, 1f), image.color);
        }

        [Fact]
        public void RectanglesAreReadFromTheirOwnRect()
        {
            using var world = new TestWorld();
            var rect = Rect(Canvas(), "Panel", Vector2.Zero, new Vector2(300f, 120f));
            var image = rect.sceneObject.AddComponent<Image>();
            var fromRect = Rectangle.FromRectTransform(rect);
            // A component can be passed as well as the rectangle itself; the size is then read
            // from its own object's rectangle.
            var fromBehaviour = Rectangle.FromRectTransform(image);
            Assert.Equal((300f, 120f), (fromRect.width, fromRect.height));
            Assert.Equal((300f, 120f), (fromBehaviour.width, fromBehaviour.height));
            Assert.Same(rect, image.RectTransform());

            // This object was given no RectTransform, so the helper's cast fails with an exception
            // instead of returning null.
            var plain = new SceneObject("Plain").AddComponent<Light>();
            Assert.Throws<InvalidCastException>(() => plain.RectTransform());
        }

        [Fact]
        public void SnapshotsOfUiRectanglesRestoreTheAnchoredPosition()
        {
            using var world = new TestWorld();
            var canvas = Canvas();
            var rect = Rect(canvas, "Panel", new Vector2(40f, -60f), new Vector2(100f, 100f));
            // For a UI rectangle the snapshot records the anchored position, and that is what
            // InspectorPosition returns, with z as 0.
            var snapshot = new TransformData(rect);
            Assert.Equal(new Vector3(40f, -60f, 0f), snapshot.InspectorPosition());

            // A new parent size moves the local position but not the anchored one, which is what comes back.
            rect.anchoredPosition = new Vector2(5f, 5f);
            rect.localScale = new Vector3(2f, 2f, 2f);
            snapshot.ApplyTo(rect);
            Assert.Equal(new Vector2(40f, -60f), rect.anchoredPosition);
            Assert.Equal(Vector3.One, rect.localScale);

            var plain = new SceneObject("Plain");
            plain.transform.localPosition = new Vector3(1f, 2f, 3f);
            // A plain transform has no anchored position to record, so applying the snapshot to a
            // UI rectangle falls back to the local position.
            var plainSnapshot = new TransformData(plain.transform);
            Assert.False(plainSnapshot.anchoredPosition.Present);
            var other = Rect(canvas, "Other", Vector2.Zero, Vector2.One);
            plainSnapshot.ApplyTo(other);
            Assert.Equal(new Vector3(1f, 2f, 3f), other.localPosition);
        }

        [Fact]
        public void PhoneSizeDeltasLeaveADesktopRectangleAsAuthored()
        {
            using var world = new TestWorld();
            var rect = Rect(Canvas(), "Banner", Vector2.Zero, new Vector2(200f, 50f));
            // The object stays inactive until the fields are set, because the component looks for
            // its rectangle as soon as it becomes active; the Unset case below shows the error
            // otherwise.
            rect.sceneObject.SetActive(false);
            var adapter = rect.sceneObject.AddComponent<PlatformDependentRectangle>();
            adapter.rectTransform = rect;
            // Both deltas name phone platforms only, so on the desktop the size stays 200 by 50.
            adapter.deltas = new[]
            {
                new PlatformDependentRectangle.PlatformDelta2 { platforms = new[] { DevicePlatform.Android }, localDelta = new Vector2(0f, 30f) },
                new PlatformDependentRectangle.PlatformDelta2 { platforms = new[] { DevicePlatform.Ios, DevicePlatform.Android }, localDelta = Vector2.One },
            };
            rect.sceneObject.SetActive(true);
            Assert.Equal(new Vector2(200f, 50f), rect.sizeDelta);

            world.ExpectLog(LogLevel.Exception, "PlatformDependentRectangle on Unset has no rect transform");
            // Added to an active object, so the missing rectangle is reported before a field could
            // be assigned.
            new SceneObject("Unset").AddComponent<PlatformDependentRectangle>();
        }

        [Fact]
        public void HotkeysClickTheirButtonWhenTheKeyGoesDown()
        {
            using var world = new TestWorld();
            var rect = Rect(Canvas(), "Back", Vector2.Zero, new Vector2(100f, 100f));
            var button = rect.sceneObject.AddComponent<Button>();
            int clicks = 0;
            button.onClick.AddListener(() => clicks++);
            rect.sceneObject.AddComponent<Hotkey>().keyCode = KeyCode.Escape;

            world.input.InjectKeyDown(KeyCode.Space);
            world.Step();
            Assert.Equal(0, clicks);
            world.input.InjectKeyDown(KeyCode.Escape);
            world.Step();
            // The key is still held in this second step; a single click shows that the hotkey
            // reacts to the press and not to the held state.
            world.Step();
            Assert.Equal(1, clicks);

            world.ExpectLog(LogLevel.Exception, "Expected Lonely to have Button component");
            new SceneObject("Lonely").AddComponent<Hotkey>().keyCode = KeyCode.Escape;
            // Escape is still down from above and has to be released before it can count as a new
            // press.
            world.input.InjectKeyUp(KeyCode.Escape);
            world.input.InjectKeyDown(KeyCode.Escape);
            world.Step();
        }
    }
}
