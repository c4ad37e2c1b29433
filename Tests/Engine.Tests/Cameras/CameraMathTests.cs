/*
 * Checks the pure camera mathematics: world, viewport and screen conversions, view rays and the
 * matrices beneath them. No world or scene object is needed, because the camera is a plain
 * CameraView value that the tests vary with "with" expressions. Most tests start from
 * LookingNorthAndDown, whose pose makes expected results easy to work out by hand, and run for
 * both the perspective and the orthographic lens. Results are compared within a tolerance through
 * Near and AssertMatrix, since the conversions round.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Xunit;

namespace Pellgrove.Engine.Tests.Cameras
{
    public class CameraMathTests
    {
        /// <summary>
        /// Multiply degrees by this to get the radians that System.Numerics expects.
        /// </summary>
        private const float Deg = MathF.PI / 180f;

        /// <summary>
        /// Takes degrees in x, y, z order, while the factory wants yaw, pitch, roll. That is why y
        /// comes first in the call; swapping them would turn the 45 degree downward tilt into a
        /// turn to the side.
        /// </summary>
        private static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Deg, x * Deg, z * Deg);

        // The game's kind of view: above and South of the board, looking North and down 45 degrees,
        // drawing into a portrait screen.
        private static CameraView LookingNorthAndDown(bool orthographic) => new(
            position: new Vector3(0, 10, -10),
            rotation: Euler(45, 0, 0),
            orthographic: orthographic,
            fieldOfView: 60f,
            orthographicSize: 5f,
            nearClipPlane: 0.3f,
            farClipPlane: 1000f,
            pixelPosition: Vector2.Zero,
            pixelSize: new Vector2(1080, 1920));

        /// <summary>
        /// Compares by distance, so the error in all three components together must stay within
        /// eps.
        /// </summary>
        private static void Near(Vector3 expected, Vector3 actual, float eps)
        {
            Assert.True(Vector3.Distance(expected, actual) <= eps, $"expected {expected}, got {actual}");
        }

        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void EastIsRightOfCentreAndNorthIsHigherOnScreen(bool orthographic)
        {
            CameraView camera = LookingNorthAndDown(orthographic);
            Vector3 centre = CameraMath.WorldToScreenPoint(camera, Vector3.Zero);
            Vector3 east = CameraMath.WorldToScreenPoint(camera, new Vector3(3, 0, 0));
            Vector3 north = CameraMath.WorldToScreenPoint(camera, new Vector3(0, 0, 3));

            // The board origin lies on the view axis: the middle of the screen, about 14.14 ahead.
            Near(new Vector3(540, 960, 10f * MathF.Sqrt(2f)), centre, 1e-2f);
            // The margin of 10 pixels makes sure the shift is a real one and not rounding.
            Assert.True(east.X > centre.X + 10f, $"East should be right of centre: {east}");
            // Moving East changes neither height nor depth in this view, so the screen height
            // stays the same. Likewise a move North stays in the camera's vertical plane and keeps
            // the screen X.
            Assert.Equal(centre.Y, east.Y, 1);
            Assert.True(north.Y > centre.Y + 10f, $"North should be higher: {north}");
            Assert.Equal(centre.X, north.X, 1);
            // Z holds the depth along the view: 3 units North add 3 * cos 45, about 2.1, to the
            // 14.14 of the centre.
            Assert.True(north.Z > centre.Z); // further away along the view
        }

        [Fact]
        public void MatricesAgreeWithTheLeftHandedReferenceFactories()
        {
            // An off-centre position and three different angles, so that a swapped axis, a wrong
            // sign or a wrong rotation order cannot cancel out.
            var position = new Vector3(3, 7, -2);
            Quaternion rotation = Euler(30, 120, 10);
            Vector3 forward = Vector3.Transform(Vector3.UnitZ, rotation);
            Vector3 up = Vector3.Transform(Vector3.UnitY, rotation);

            AssertMatrix(Matrix4x4.CreateLookToLeftHanded(position, forward, up), CameraMath.WorldToCamera(position, rotation));
            // The reference takes the field of view in radians and CameraMath in degrees. The
            // aspect 0.5625 is 1080 / 1920.
            AssertMatrix(Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(50f * Deg, 0.5625f, 0.3f, 100f), CameraMath.PerspectiveProjection(50f, 0.5625f, 0.3f, 100f));
            // The orthographic size is half the height: size 4 means 8 high and 8 * 0.5625 = 4.5
            // wide.
            AssertMatrix(Matrix4x4.CreateOrthographicLeftHanded(2f * 4f * 0.5625f, 2f * 4f, 0.3f, 100f), CameraMath.OrthographicProjection(4f, 0.5625f, 0.3f, 100f));

            // CameraToWorld must undo WorldToCamera, so it is held against the numeric inverse.
            Assert.True(Matrix4x4.Invert(CameraMath.WorldToCamera(position, rotation), out Matrix4x4 inverse));
            AssertMatrix(inverse, CameraMath.CameraToWorld(position, rotation));
        }

        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void ViewportCornersSpanTheLens(bool orthographic)
        {
            // With no rotation and the camera at the origin, world and camera coordinates
            // coincide, and the corner can be computed directly.
            CameraView camera = LookingNorthAndDown(orthographic) with { rotation = Quaternion.Identity, position = Vector3.Zero };
            Vector3 corner = CameraMath.ViewportToWorldPoint(camera, new Vector3(1, 1, 10));
            // The orthographic half height is the size itself at any depth. In perspective it
            // grows with depth: 10 * tan 30, about 5.77, half of the 60 degree field of view.
            float halfHeight = orthographic ? 5f : 10f * MathF.Tan(30f * Deg);
            // Half the width is half the height times the aspect: about 3.25 in perspective and
            // 2.81 in orthographic.
            Near(new Vector3(halfHeight * 1080f / 1920f, halfHeight, 10), corner, 1e-3f);
            Near(new Vector3(1, 1, 10), CameraMath.WorldToViewportPoint(camera, corner), 1e-4f);
        }

        /// <summary>
        /// Yields 2 lenses * 2 pixel rectangles * 4 points = 16 cases. Each array must match the
        /// test's parameters in order and type.
        /// </summary>
        public static IEnumerable<object[]> RoundTripCases()
        {
            // Points to both sides of, above and below the board origin. All lie in front of the
            // camera, at depths of about 12.7 to 17.3, as the ray test requires.
            var points = new[] { Vector3.Zero, new Vector3(3, 0, 2), new Vector3(-4, 1.5f, 6), new Vector3(2, -1, -3) };
            foreach (bool orthographic in new[] { false, true })
            {
                foreach (bool offsetRect in new[] { false, true })
                {
                    foreach (Vector3 p in points)
                    {
                        yield return new object[] { orthographic, offsetRect, p };
                    }
                }
            }
        }

        [Theory]
        [MemberData(nameof(RoundTripCases))]
        public void WorldToScreenToRayToWorldRoundTrips(bool orthographic, bool offsetRect, Vector3 world)
        {
            CameraView camera = LookingNorthAndDown(orthographic);
            if (offsetRect)
            {
                // The top right quarter of the screen.
                camera = camera with { pixelPosition = new Vector2(540, 960), pixelSize = new Vector2(540, 960) };
            }

            Vector3 screen = CameraMath.WorldToScreenPoint(camera, world);
            // Only the pixel is passed on and the depth is dropped, so the ray has to find the
            // point from its direction alone.
            Ray ray = CameraMath.ScreenPointToRay(camera, new Vector2(screen.X, screen.Y));

            // The ray starts on the near plane and passes through the point.
            Vector3 forward = Vector3.Transform(Vector3.UnitZ, camera.rotation);
            // Measured along the view direction, not as a distance: away from the centre the start
            // of a perspective ray is further than 0.3 from the camera, but its depth is still
            // 0.3.
            Assert.Equal(camera.nearClipPlane, Vector3.Dot(ray.origin - camera.position, forward), 4);
            // Projecting onto the direction gives the spot on the ray nearest to the point,
            // provided the direction has length 1. If that spot is the point itself, the ray
            // passes through it.
            float along = Vector3.Dot(world - ray.origin, ray.direction);
            Assert.True(along > 0f);
            Near(world, ray.GetPoint(along), 1e-3f);

            // Here the depth in screen.Z is kept, which is enough to get the point back without a
            // ray.
            Near(world, CameraMath.ScreenToWorldPoint(camera, screen), 1e-3f);
        }

        [Fact]
        public void PixelRectPlacesTheViewOnTheScreen()
        {
            CameraView camera = LookingNorthAndDown(false) with { pixelPosition = new Vector2(540, 0), pixelSize = new Vector2(540, 960) };
            Vector3 centre = CameraMath.WorldToScreenPoint(camera, Vector3.Zero);
            // The centre is the rectangle's corner plus half its size: 540 + 270 = 810 and 0 + 480
            // = 480.
            Assert.Equal(810f, centre.X, 2);
            Assert.Equal(480f, centre.Y, 2);
            Assert.Equal(0.5625f, camera.aspect, 5);

            Ray middle = CameraMath.ScreenPointToRay(camera, new Vector2(810, 480));
            // The ray through the middle of the rectangle, not of the whole screen, runs along the
            // view direction.
            Near(Vector3.Transform(Vector3.UnitZ, camera.rotation), middle.direction, 1e-5f);
        }

        [Fact]
        public void APointBehindThePerspectiveCameraHasNegativeDepth()
        {
            CameraView camera = LookingNorthAndDown(false);
            // This point is about 14.14 behind the camera on the view axis. Dividing by depth
            // would still give it viewport coordinates, so the sign of Z is what tells callers it
            // is not in view.
            Assert.True(CameraMath.WorldToViewportPoint(camera, new Vector3(0, 20, -20)).Z < 0f);
        }

        /// <summary>
        /// Compares entry by entry, so a failure names the row and column before printing both
        /// matrices.
        /// </summary>
        private static void AssertMatrix(Matrix4x4 expected, Matrix4x4 actual)
        {
            for (int row = 0; row < 4; row++)
            {
                for (int column = 0; column < 4; column++)
                {
                    Assert.True(MathF.Abs(expected[row, column] - actual[row, column]) < 1e-4f, $"[{row},{column}] expected {expected[row, column]}, got {actual[row, column]}\n{expected}\n{actual}");
                }
            }
        }
    }
}
