/*
 * Checks RaylibSpace, which converts between the engine's space and Raylib's, against the engine
 * camera's own projection, Raylib's helpers and plain geometry. The theories take their cameras
 * from Cameras(), one of them only the full-screen rows, and build them with MakeCamera inside a
 * test world. Facts that need just a view get it from Lens, without a world. Positions and
 * directions are mostly compared by distance through AssertClose.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Raylib;
using Pellgrove.Engine.Testing;
using Raylib_cs;
using Xunit;
using RaylibApi = Raylib_cs.Raylib;

namespace Pellgrove.Engine.Raylib.Tests.Space
{
    public class RaylibSpaceTests
    {
        /// <summary>
        /// Keep both sizes whole: they are cast to int for the test world and for Raylib, and a
        /// lost fraction would make the two sides disagree.
        /// </summary>
        private const float ScreenWidth = 540f;
        private const float ScreenHeight = 960f;

        /// <summary>
        /// A row holds position, Euler angles in degrees, the orthographic flag and the viewport as
        /// fractions of the screen. The order must match the theories' parameters, and
        /// WholeScreenCameras reads the viewport at index 3.
        /// </summary>
        public static IEnumerable<object[]> Cameras()
        {
            // Looking North and down at the board, as the game's cameras do.
            yield return new object[] { new Vector3(0f, 10f, -8f), new Vector3(50f, 0f, 0f), false, FullScreen };
            yield return new object[] { new Vector3(13f, 12f, -3f), new Vector3(35f, -45f, 0f), true, FullScreen };
            // Rolled, turned, and drawing into only a part of the screen.
            yield return new object[] { new Vector3(-2f, 3f, 4f), new Vector3(20f, 130f, 15f), false, new Rect(0.25f, 0.1f, 0.5f, 0.6f) };
            // Looks straight down and draws into half the screen: 540 by 480 pixels, starting at
            // row 480.
            yield return new object[] { new Vector3(5f, 20f, 5f), new Vector3(90f, 0f, 0f), true, new Rect(0f, 0.5f, 1f, 0.5f) };
        }

        /// <summary>
        /// Takes points from the world to a Raylib pixel, on to a ray and back to the world. The
        /// engine camera gives the expected value at each stage, so errors that cancel out over the
        /// round trip still show.
        /// </summary>
        [Theory]
        [MemberData(nameof(Cameras))]
        public void WorldToScreenToRayToWorldAgreesWithTheCamera(Vector3 position, Vector3 euler, bool orthographic, Rect rect)
        {
            using var test = new TestWorld((int)ScreenWidth, (int)ScreenHeight);
            Camera camera = MakeCamera(position, euler, orthographic, rect);
            CameraView view = camera.view;
            // The fixed seed repeats the same points on each run of a row, so a failure can be
            // reproduced.
            var random = new Random(7);
            for (int i = 0; i < 40; i++)
            {
                // Points in front of the camera, inside its view.
                Vector3 viewport = new(0.05f + 0.9f * (float)random.NextDouble(), 0.05f + 0.9f * (float)random.NextDouble(), 2f + 30f * (float)random.NextDouble());
                // The first two parts lie between 0.05 and 0.95, clear of the edges; the third is
                // a depth from 2 to 32, between the clip planes at 0.3 and 200.
                Vector3 world = camera.ViewportToWorldPoint(viewport);

                Vector3 expected = camera.WorldToScreenPoint(world);
                Vector3 pixel = RaylibSpace.WorldToRaylibPixel(view, world, ScreenHeight);
                // Raylib counts rows from the top and the engine from the bottom: of 960, row 100
                // becomes 860.
                Vector2 screen = RaylibSpace.FromRaylibPixel(new Vector2(pixel.X, pixel.Y), ScreenHeight);
                AssertClose(new Vector2(expected.X, expected.Y), screen, 0.02f);
                Assert.InRange(pixel.Z, -1f, 1f);

                Pellgrove.Engine.Ray hostRay = RaylibSpace.RaylibPixelToRay(view, new Vector2(pixel.X, pixel.Y), ScreenHeight);
                Pellgrove.Engine.Ray cameraRay = camera.ScreenPointToRay(screen);
                AssertClose(cameraRay.direction, hostRay.direction, 1e-3f);
                AssertClose(cameraRay.origin, hostRay.origin, 1e-2f);

                // Back to the world: the point lies on the host's ray.
                float along = Vector3.Dot(world - hostRay.origin, hostRay.direction);
                // With a unit direction, GetPoint(along) is the ray's nearest spot to the point,
                // so this measures how far the ray misses it.
                AssertClose(world, hostRay.GetPoint(along), 2e-2f);
            }
        }

        // Raylib's helpers know only cameras that fill the screen.
        public static IEnumerable<object[]> WholeScreenCameras()
        {
            foreach (object[] row in Cameras())
            {
                // Two of the four rows pass, one perspective and one orthographic, so both
                // projections stay covered.
                if (((Rect)row[3]).Equals(FullScreen))
                {
                    yield return row;
                }
            }
        }

        /// <summary>
        /// Here Raylib's own helpers do the projecting, so this tests the converted camera rather
        /// than RaylibSpace's pixel arithmetic.
        /// </summary>
        [Theory]
        [MemberData(nameof(WholeScreenCameras))]
        public void RaylibsOwnProjectionOfTheConvertedCameraAgrees(Vector3 position, Vector3 euler, bool orthographic, Rect rect)
        {
            using var test = new TestWorld((int)ScreenWidth, (int)ScreenHeight);
            Camera camera = MakeCamera(position, euler, orthographic, rect);
            Camera3D converted = RaylibSpace.ToCamera3D(camera.view);
            Vector3[] points = { new(0f, 0f, 0f), new(3f, 0f, 5f), new(8f, 1f, 12f), new(-2f, 0.5f, 7f) };
            foreach (Vector3 world in points)
            {
                Vector3 expected = camera.WorldToScreenPoint(world);
                // Z is the depth in front of the camera; a point at or before the near plane has
                // no visible pixel to compare.
                if (expected.Z <= camera.nearClipPlane)
                {
                    continue;
                }

                Vector2 pixel = RaylibApi.GetWorldToScreenEx(RaylibSpace.ToRaylib(world), converted, (int)ScreenWidth, (int)ScreenHeight);
                AssertClose(new Vector2(expected.X, expected.Y), RaylibSpace.FromRaylibPixel(pixel, ScreenHeight), 0.05f);

                Raylib_cs.Ray ray = RaylibApi.GetScreenToWorldRayEx(pixel, converted, (int)ScreenWidth, (int)ScreenHeight);
                Vector3 direction = Vector3.Normalize(RaylibSpace.FromRaylib(ray.Direction));
                Pellgrove.Engine.Ray cameraRay = camera.ScreenPointToRay(new Vector2(expected.X, expected.Y));
                AssertClose(cameraRay.direction, direction, 1e-3f);
            }
        }

        [Fact]
        public void FromACameraLookingNorthAndDownEastIsRightAndNorthIsHigherUp()
        {
            // Ten units up, ten back and 45 degrees down: the line of sight passes through the
            // world's origin, which must land mid-screen at (270, 480).
            CameraView camera = Lens(new Vector3(0f, 10f, -10f), new Vector3(45f, 0f, 0f), false, FullScreen);
            Vector3 centre = RaylibSpace.WorldToRaylibPixel(camera, Vector3.Zero, ScreenHeight);
            Vector3 east = RaylibSpace.WorldToRaylibPixel(camera, new Vector3(2f, 0f, 0f), ScreenHeight);
            Vector3 north = RaylibSpace.WorldToRaylibPixel(camera, new Vector3(0f, 0f, 2f), ScreenHeight);

            // The float third argument is a tolerance, here two pixels, not a number of decimals.
            Assert.Equal(ScreenWidth / 2f, centre.X, 2f);
            Assert.Equal(ScreenHeight / 2f, centre.Y, 2f);
            Assert.True(east.X > centre.X + 10f, "East should appear right of the centre, at " + east.X);
            Assert.Equal(centre.Y, east.Y, 2f);
            // Raylib's pixel rows grow downwards: higher up the screen is a smaller row.
            Assert.True(north.Y < centre.Y - 10f, "North should appear higher up, at row " + north.Y);
        }

        [Fact]
        public void ModelMatrixMovesAndTurnsLikeTheTransformOnceMirrored()
        {
            // System.Numerics multiplies row vectors, so the product scales first, then turns,
            // then moves. Unequal scales and three different angles let a wrong order show.
            Matrix4x4 localToWorld = Matrix4x4.CreateScale(2f, 1f, 3f)
                * Matrix4x4.CreateFromQuaternion(Rotations.Euler(10f, 70f, -20f))
                * Matrix4x4.CreateTranslation(4f, 1f, -6f);
            Matrix4x4 model = RaylibSpace.ModelMatrix(localToWorld);
            Vector3 local = new(0.5f, -1f, 2f);

            Vector3 expected = RaylibSpace.ToRaylib(Vector3.Transform(local, localToWorld));
            // Raylib's own vector-by-matrix product, on the mirrored local point.
            Vector3 actual = Raymath.Vector3Transform(RaylibSpace.ToRaylib(local), model);
            AssertClose(expected, actual, 1e-4f);
        }

        [Fact]
        public void TrianglesSeenFromTheirFrontTurnCounterClockwiseForRaylib()
        {
            // Our triangle facing South (towards a camera standing South, looking North): clockwise from the front.
            Vector3[] vertices = { new(0f, 0f, 0f), new(0f, 1f, 0f), new(1f, 0f, 0f) };
            int[] triangles = { 0, 1, 2 };
            CameraView camera = Lens(new Vector3(0.3f, 0.3f, -5f), Vector3.Zero, false, FullScreen);

            Span<ushort> written = stackalloc ushort[3];
            RaylibSpace.WriteTriangles(triangles, written);
            Vector2[] onScreen = new Vector2[3];
            for (int i = 0; i < 3; i++)
            {
                // Reading through written applies the order WriteTriangles chose; indexing by i
                // alone would only measure the input.
                Vector3 pixel = RaylibSpace.WorldToRaylibPixel(camera, vertices[written[i]], ScreenHeight);
                // Up the screen as y, the way OpenGL decides the turn.
                onScreen[i] = new Vector2(pixel.X, ScreenHeight - pixel.Y);
            }

            // Left as 0, 1, 2, the edges would point along (0, 1) and (1, 0), whose cross product
            // is -1, clockwise. The written order must therefore reverse the turn.
            float turn = Cross(onScreen[1] - onScreen[0], onScreen[2] - onScreen[0]);
            Assert.True(turn > 0f, "The front of a triangle should turn counter-clockwise for OpenGL, turned " + turn);
        }

        private static readonly Rect FullScreen = new(0f, 0f, 1f, 1f);

        private static Camera MakeCamera(Vector3 position, Vector3 euler, bool orthographic, Rect rect)
        {
            var camera = new SceneObject("Camera").AddComponent<Camera>();
            camera.transform.SetPositionAndRotation(position, Rotations.Euler(euler));
            camera.orthographic = orthographic;
            camera.fieldOfView = 50f;
            camera.orthographicSize = 6f;
            camera.nearClipPlane = 0.3f;
            camera.farClipPlane = 200f;
            camera.rect = rect;
            return camera;
        }

        /// <summary>
        /// Repeats MakeCamera's lens numbers, so change both together. The viewport goes in as
        /// pixels: FullScreen becomes offset (0, 0) and size (540, 960).
        /// </summary>
        private static CameraView Lens(Vector3 position, Vector3 euler, bool orthographic, Rect rect) => new(
            position,
            Rotations.Euler(euler),
            orthographic,
            50f,
            6f,
            0.3f,
            200f,
            new Vector2(rect.x * ScreenWidth, rect.y * ScreenHeight),
            new Vector2(rect.width * ScreenWidth, rect.height * ScreenHeight));

        /// <summary>
        /// Positive when b lies counter-clockwise from a with y upwards: (1, 0) and (0, 1) give 1.
        /// </summary>
        private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

        /// <summary>
        /// The tolerance bounds the distance, not each part: 0.015 off in both x and y is about
        /// 0.021, which fails at 0.02.
        /// </summary>
        private static void AssertClose(Vector2 expected, Vector2 actual, float tolerance)
        {
            Assert.True(Vector2.Distance(expected, actual) <= tolerance, "Expected " + expected + " but got " + actual);
        }

        private static void AssertClose(Vector3 expected, Vector3 actual, float tolerance)
        {
            Assert.True(Vector3.Distance(expected, actual) <= tolerance, "Expected " + expected + " but got " + actual);
        }
    }
}
