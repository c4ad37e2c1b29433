/*
 * Checks the Camera component against a live test world: which camera counts as main, how its
 * rectangle follows the screen, and how its projections follow its transform. AddCamera puts a
 * tagged camera into the world that is current at that moment, so a TestWorld has to be open
 * first. The arithmetic itself belongs to CameraMath; here the tests show that the component feeds
 * it up-to-date state.
 */
using System.Numerics;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Tests.Cameras
{
    public class CameraTests
    {
        /// <summary>
        /// The tag is set before the component is added, so the camera already has it when it is
        /// enabled.
        /// </summary>
        private static Camera AddCamera(string name, string tag = "Untagged")
        {
            var obj = new SceneObject(name) { tag = tag };
            return obj.AddComponent<Camera>();
        }

        [Fact]
        public void MainIsTheFirstEnabledCameraTaggedMainCamera()
        {
            using var world = new TestWorld();
            Assert.Null(Camera.main);

            Camera untagged = AddCamera("Untagged camera");
            Camera first = AddCamera("First", Camera.MainCameraTag);
            Camera second = AddCamera("Second", Camera.MainCameraTag);
            Assert.Same(first, Camera.main);
            // The list is in the order the cameras were enabled, and the main camera is the first
            // tagged one in it.
            Assert.Equal(new[] { untagged, first, second }, Camera.allCameras);

            first.enabled = false;
            Assert.Same(second, Camera.main);

            // Deactivating the object takes its camera out just as disabling the component does,
            // and both effects show without a step.
            second.sceneObject.SetActive(false);
            Assert.Null(Camera.main);
            Assert.Equal(new[] { untagged }, Camera.allCameras);

            first.enabled = true; // enabled again: now after the untagged one
            Assert.Same(first, Camera.main);
        }

        [Fact]
        public void CamerasBelongToTheirOwnWorld()
        {
            // The inner world is disposed at the end of this block, before the next one opens. Its
            // tagged camera must not be found from the new world.
            using (var other = new TestWorld())
            {
                AddCamera("Elsewhere", Camera.MainCameraTag);
                Assert.NotNull(Camera.main);
            }

            using var world = new TestWorld();
            Assert.Null(Camera.main);
        }

        [Fact]
        public void PixelRectFollowsTheNormalizedRectAndTheScreen()
        {
            using var world = new TestWorld(800, 600);
            Camera camera = AddCamera("Camera");
            Assert.Equal(new Rect(0, 0, 800, 600), camera.pixelRect);
            Assert.Equal(800f / 600f, camera.aspect, 5);

            // The rectangle is in fractions of the screen: 0.5 of 800 gives x 400 and width 400,
            // and 0.5 of 600 gives height 300.
            camera.rect = new Rect(0.5f, 0f, 0.5f, 0.5f);
            Assert.Equal(new Rect(400, 0, 400, 300), camera.pixelRect);

            camera.rect = new Rect(0.75f, -0.5f, 0.5f, 1f); // clipped to the screen
            // Across, 600 to 1000 is cut at 800, leaving a width of 200. Upwards, -300 to 300 is
            // cut at 0, leaving a height of 300. The aspect is then taken from the clipped size.
            Assert.Equal(new Rect(600, 0, 200, 300), camera.pixelRect);
            Assert.Equal(200f / 300f, camera.aspect, 5);

            // Setting pixels converts back to fractions of the present screen: 80 / 800 = 0.1 and
            // 400 / 800 = 0.5.
            camera.pixelRect = new Rect(80, 60, 400, 300);
            AssertRect(new Rect(0.1f, 0.1f, 0.5f, 0.5f), camera.rect);

            // The fractions are what is kept, so doubling the screen doubles each pixel value.
            world.world.screen.SetSize(1600, 1200);
            AssertRect(new Rect(160, 120, 800, 600), camera.pixelRect);
        }

        /// <summary>
        /// Packs the four numbers into one vector and compares by distance, because fractions such
        /// as 0.1 are not exact in floating point.
        /// </summary>
        private static void AssertRect(Rect expected, Rect actual)
        {
            Assert.True(
                Vector4.Distance(new Vector4(expected.x, expected.y, expected.width, expected.height), new Vector4(actual.x, actual.y, actual.width, actual.height)) < 1e-3f,
                $"expected {expected}, got {actual}");
        }

        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void TheCameraProjectsFromWhereItsTransformStands(bool orthographic)
        {
            using var world = new TestWorld();
            Camera camera = AddCamera("Camera");
            camera.orthographic = orthographic;
            camera.orthographicSize = 6f;
            // The world origin lies straight ahead in this pose, so it must land in the middle of
            // the screen, at 540 by 960.
            camera.transform.SetPositionAndRotation(new Vector3(0, 10, -10), Rotations.Euler(45, 0, 0));

            Vector3 screen = camera.WorldToScreenPoint(Vector3.Zero);
            Assert.Equal(540f, screen.X, 2);
            Assert.Equal(960f, screen.Y, 2);

            Vector3 east = camera.WorldToScreenPoint(new Vector3(2, 0, 0));
            Vector3 north = camera.WorldToScreenPoint(new Vector3(0, 0, 2));
            Assert.True(east.X > screen.X);
            Assert.True(north.Y > screen.Y);

            var point = new Vector3(1.5f, 0.5f, 2.5f);
            // The Z of the viewport point is its depth; without it the way back to the world would
            // be ambiguous.
            Vector3 viewport = camera.WorldToViewportPoint(point);
            Assert.True(Vector3.Distance(point, camera.ViewportToWorldPoint(viewport)) < 1e-3f);
            Ray ray = camera.ViewportPointToRay(new Vector2(viewport.X, viewport.Y));
            // The ray was given only X and Y, so the point is looked up at its nearest spot along
            // the ray.
            Assert.True(Vector3.Distance(point, ray.GetPoint(Vector3.Dot(point - ray.origin, ray.direction))) < 1e-3f);
            Assert.True(Vector3.Distance(point, camera.ScreenToWorldPoint(camera.WorldToScreenPoint(point))) < 1e-3f);

            // The transform moved: the same world point lands elsewhere.
            camera.transform.position += new Vector3(1, 0, 0);
            // The camera moved one unit right, so the origin now appears left of the middle. A
            // view cached from before the move would still give 540.
            Assert.True(camera.WorldToScreenPoint(Vector3.Zero).X < 540f);
            // Compared without a tolerance: the component must return just what CameraMath yields
            // for the present pose.
            Assert.Equal(CameraMath.WorldToCamera(camera.transform.position, camera.transform.rotation), camera.worldToCameraMatrix);
            Assert.Equal(CameraMath.Projection(camera.view), camera.projectionMatrix);
        }
    }
}
