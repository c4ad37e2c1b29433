/*
 * Checks the helpers for camera views and for 2D bodies in an object tree. The camera tests set a
 * known screen size or field of view and compare results with plain trigonometry. The body tests
 * build a small parent and child tree, call a recursive helper on the root and look at which
 * bodies changed. Each test works inside its own TestWorld.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Devices;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Utilities.Cameras;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Extensions
{
    public sealed class CameraAndBodyHelperTests
    {
        /// <summary>
        /// The camera keeps its starting placement at the origin, looking along +Z. The angle is
        /// the vertical field of view in degrees.
        /// </summary>
        private static Camera MakeCamera(float fov = 60f)
        {
            var camera = new SceneObject("Camera").AddComponent<Camera>();
            camera.fieldOfView = fov;
            return camera;
        }

        /// <summary>
        /// At depth 10 a 60 degree view reaches 10 * tan(30) = 5.77 above and below the centre, so
        /// 0 is inside while 20 and -20 are outside.
        /// </summary>
        [Theory]
        [InlineData(0f, false, true, false)]
        [InlineData(20f, true, false, false)]
        [InlineData(-20f, false, true, true)]
        public void Points_are_placed_against_the_view_edges(float y, bool above, bool belowTop, bool belowBottom)
        {
            using var world = new TestWorld(1000, 1000);
            var camera = MakeCamera();
            var point = new Vector3(0, y, 10);

            Assert.Equal(above, camera.IsAboveViewportTop(point));
            Assert.Equal(belowTop, camera.IsBelowViewportTop(point));
            Assert.Equal(belowBottom, camera.IsBelowViewportBottom(point));
            // This point lies behind the camera and is not reported as below the top edge, even
            // though its Y is -20.
            Assert.False(camera.IsBelowViewportTop(new Vector3(0, -20, -10)));
        }

        [Fact]
        public void Frustum_edges_at_a_depth_follow_the_vertical_field_of_view()
        {
            using var world = new TestWorld();
            var camera = MakeCamera(90f);
            camera.transform.position = new Vector3(0, 2, -5);

            // The camera is 5 away from Z 0 and tan(45) is 1, so the half height is 5. Around the
            // camera's Y of 2 that gives edges at 7 and -3.
            Assert.Equal(5f, camera.CalculateFrustumHalfHeightAtZ(0f), 4);
            Assert.Equal(7f, camera.GetTopYAtZ(0f), 4);
            Assert.Equal(-3f, camera.GetBottomYAtZ(0f), 4);
        }

        [Fact]
        public void The_horizontal_field_of_view_stays_whatever_the_screen_shape()
        {
            using var world = new TestWorld(1000, 2000);
            var camera = MakeCamera();
            var obj = new SceneObject("Fov");
            // The object is inactive while the component is set up, so the camera and angle are in
            // place before it first runs.
            obj.SetActive(false);
            var fixedFov = obj.AddComponent<FixedHorizontalFov>();
            fixedFov.mainCamera = camera;
            fixedFov.horizontalFov = 90f;

            obj.SetActive(true);
            // This is read before any step, so activation alone must already have set the angle.
            float portrait = camera.fieldOfView;
            world.world.screen.SetSize(2000, 1000);
            world.Step();

            // The vertical angle is 2 * atan(tan(45) / aspect). At aspect 0.5 that is 2 * atan(2)
            // = 126.87 degrees, and at aspect 2 it is 2 * atan(0.5) = 53.13.
            Assert.Equal(126.8699f, portrait, 3);
            Assert.Equal(53.1301f, camera.fieldOfView, 3);
        }

        [Fact]
        public void The_scaler_fills_the_view_at_its_distance()
        {
            using var world = new TestWorld(2000, 1000);
            var camera = MakeCamera();
            var backdrop = new SceneObject("Backdrop");
            backdrop.transform.localScale = new Vector3(3, 4, 5);

            // The view at distance 10 is 2 * 10 * tan(30) = 11.547 high and, at aspect 2, 23.094
            // wide. The sign of the distance does not matter, as -10 and 10 give the same height.
            var both = AspectRatioScaler.CalculateScale(backdrop.transform, camera, true, true, -10f);
            var heightOnly = AspectRatioScaler.CalculateScale(backdrop.transform, camera, false, true, 10f);

            Assert.Equal(23.094f, both.X, 3);
            Assert.Equal(11.547f, both.Y, 3);
            Assert.Equal(5f, both.Z);
            // With width scaling off, X keeps its 3; the depth scale of 5 is kept in both cases.
            Assert.Equal(new Vector3(3f, 11.547f, 5f), heightOnly, new ApproximateVector());
        }

        [Fact]
        public void Gravity_and_stops_reach_the_bodies_of_active_descendants_only()
        {
            using var world = new TestWorld();
            var root = new SceneObject("Root");
            var own = root.AddComponent<Rigidbody2D>();
            var child = new SceneObject("Child");
            child.transform.SetParent(root.transform);
            var childBody = child.AddComponent<Rigidbody2D>();
            var hidden = new SceneObject("Hidden");
            hidden.transform.SetParent(root.transform);
            var hiddenBody = hidden.AddComponent<Rigidbody2D>();
            // Deactivating this object takes its body out of reach of the recursive calls, so it
            // keeps a gravity scale of 1.
            hidden.SetActive(false);

            root.SetGravityActiveRecursively(false);

            Assert.Equal(0f, own.gravityScale);
            Assert.Equal(0f, childBody.gravityScale);
            Assert.Equal(1f, hiddenBody.gravityScale);
            root.SetGravityActiveRecursively(true);
            Assert.Equal(1f, childBody.gravityScale);

            // All three bodies get the same motion, so any difference afterwards comes from the
            // stop call.
            foreach (var body in new[] { own, childBody, hiddenBody })
            {
                body.velocity = new Vector2(3f, -4f);
                body.angularVelocity = 90f;
            }

            root.StopRigidBodiesRecursively();
            Assert.Equal(Vector2.Zero, own.velocity);
            Assert.Equal(Vector2.Zero, childBody.velocity);
            Assert.Equal(new Vector2(3f, -4f), hiddenBody.velocity);
            // Stopping clears only the linear velocity; the spin of 90 remains.
            Assert.Equal(90f, childBody.angularVelocity);
        }

        [Fact]
        public void A_component_reaches_the_bodies_below_its_object()
        {
            using var world = new TestWorld();
            var root = new SceneObject("Root");
            var marker = root.AddComponent<Camera>();
            var child = new SceneObject("Child");
            child.transform.SetParent(root.transform);
            var body = child.AddComponent<Rigidbody2D>();
            body.velocity = new Vector2(1f, 2f);

            // Called on a component, the helper starts from that component's object and still
            // reaches the child's body.
            marker.SetGravityActiveRecursively(false);
            marker.StopRigidBodiesRecursively();

            Assert.Equal((0f, Vector2.Zero), (body.gravityScale, body.velocity));
            // The starting object is included, so a body can be passed directly and is changed
            // itself.
            body.SetGravityActiveRecursively(true);
            Assert.Equal(1f, body.gravityScale);
        }

        private sealed class ApproximateVector : System.Collections.Generic.IEqualityComparer<Vector3>
        {
            public bool Equals(Vector3 a, Vector3 b) => Vectors.Approximately(a, b, 1e-3f);

            /// <summary>
            /// Vectors within the tolerance count as equal but could hash differently, so one
            /// constant keeps equal values on equal hashes.
            /// </summary>
            public int GetHashCode(Vector3 v) => 0;
        }
    }
}
