using System;
using System.Numerics;
using Raylib_cs;

namespace Pellgrove.Engine.Raylib
{
    /// <summary>
    /// The one place where our frame meets raylib's. Our world is left-handed (+x East, +y up,
    /// +z North) with row-vector matrices and screen points from the bottom left; raylib is
    /// right-handed, column-vector, with pixels from the top left and clip depth -1..1.
    /// We mirror z: a world point (x, y, z) is raylib's (x, y, -z). A mirror turns a triangle's
    /// winding around, so our clockwise fronts become raylib's counter-clockwise fronts only after
    /// the index order is swapped as well (<see cref="WriteTriangles"/>).
    /// </summary>
    public static class RaylibSpace
    {
        // diag(1, 1, -1, 1): the mirror, its own inverse.
        private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1f, 1f, -1f);

        // Our clip space (depth 0..1) to OpenGL's (depth -1..1): z' = 2z - w, row-vector form.
        private static readonly Matrix4x4 DepthToGl = new(
            1f, 0f, 0f, 0f,
            0f, 1f, 0f, 0f,
            0f, 0f, 2f, 0f,
            0f, 0f, -1f, 1f);

        public static Vector3 ToRaylib(Vector3 world) => new(world.X, world.Y, -world.Z);

        public static Vector3 FromRaylib(Vector3 raylib) => new(raylib.X, raylib.Y, -raylib.Z);

        /// <summary>An object's local-to-world matrix (ours) as raylib's model matrix.</summary>
        public static Matrix4x4 ModelMatrix(in Matrix4x4 localToWorld) => Matrix4x4.Transpose(Mirror * localToWorld * Mirror);

        /// <summary>
        /// The camera's view as raylib's view matrix: raylib's world is mirrored into ours, seen
        /// from our camera, and our camera frame (looking along +z) mirrored into raylib's
        /// (looking along -z).
        /// </summary>
        public static Matrix4x4 ViewMatrix(in CameraView camera) =>
            Matrix4x4.Transpose(Mirror * CameraMath.WorldToCamera(camera.position, camera.rotation) * Mirror);

        /// <summary>The camera's lens as raylib's projection matrix, with OpenGL's depth range.</summary>
        public static Matrix4x4 ProjectionMatrix(in CameraView camera) =>
            Matrix4x4.Transpose(Mirror * CameraMath.Projection(camera) * DepthToGl);

        /// <summary>
        /// The same camera as raylib's own camera type (for raylib's helpers). Its near and far
        /// planes are raylib's global clip planes; an orthographic camera's height is the full view
        /// height, twice our orthographic size.
        /// </summary>
        public static Camera3D ToCamera3D(in CameraView camera)
        {
            Vector3 forward = Vector3.Transform(Vector3.UnitZ, camera.rotation);
            Vector3 up = Vector3.Transform(Vector3.UnitY, camera.rotation);
            Vector3 position = ToRaylib(camera.position);
            return new Camera3D
            {
                Position = position,
                Target = position + ToRaylib(forward),
                Up = ToRaylib(up),
                FovY = camera.orthographic ? camera.orthographicSize * 2f : camera.fieldOfView,
                Projection = camera.orthographic ? CameraProjection.Orthographic : CameraProjection.Perspective,
            };
        }

        /// <summary>A screen point (ours: from the bottom left) as a raylib pixel (from the top left) of a target this high.</summary>
        public static Vector2 ToRaylibPixel(Vector2 screenPoint, float targetHeight) => new(screenPoint.X, targetHeight - screenPoint.Y);

        /// <summary>A raylib pixel (from the top left) as our screen point (from the bottom left).</summary>
        public static Vector2 FromRaylibPixel(Vector2 pixel, float targetHeight) => new(pixel.X, targetHeight - pixel.Y);

        /// <summary>
        /// Where a world point lands in raylib's pixels (from the top left of a target this high),
        /// through the matrices the host draws with; z is the OpenGL depth (-1 near, 1 far).
        /// </summary>
        public static Vector3 WorldToRaylibPixel(in CameraView camera, Vector3 worldPoint, float targetHeight)
        {
            Matrix4x4 viewProjection = ProjectionMatrix(camera) * ViewMatrix(camera);
            Vector4 clip = TransformColumn(viewProjection, new Vector4(ToRaylib(worldPoint), 1f));
            Vector3 ndc = new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
            float glX = camera.pixelPosition.X + (ndc.X * 0.5f + 0.5f) * camera.pixelSize.X;
            float glY = camera.pixelPosition.Y + (ndc.Y * 0.5f + 0.5f) * camera.pixelSize.Y;
            return new Vector3(glX, targetHeight - glY, ndc.Z);
        }

        /// <summary>
        /// The world ray under a raylib pixel, by unprojecting the near and far planes through the
        /// inverse of the host's matrices; starts on the near plane.
        /// </summary>
        public static Ray RaylibPixelToRay(in CameraView camera, Vector2 pixel, float targetHeight)
        {
            Matrix4x4 viewProjection = ProjectionMatrix(camera) * ViewMatrix(camera);
            Matrix4x4.Invert(viewProjection, out Matrix4x4 inverse);
            float ndcX = (pixel.X - camera.pixelPosition.X) / camera.pixelSize.X * 2f - 1f;
            float ndcY = (targetHeight - pixel.Y - camera.pixelPosition.Y) / camera.pixelSize.Y * 2f - 1f;
            Vector3 near = Unproject(inverse, new Vector3(ndcX, ndcY, -1f));
            Vector3 far = Unproject(inverse, new Vector3(ndcX, ndcY, 1f));
            return new Ray(FromRaylib(near), FromRaylib(far) - FromRaylib(near));
        }

        /// <summary>
        /// Writes our triangle list as raylib's: the mirror reversed each triangle's turn, so every
        /// triangle's second and third corners swap.
        /// </summary>
        public static void WriteTriangles(int[] triangles, Span<ushort> into)
        {
            for (int i = 0; i + 2 < triangles.Length; i += 3)
            {
                into[i] = (ushort)triangles[i];
                into[i + 1] = (ushort)triangles[i + 2];
                into[i + 2] = (ushort)triangles[i + 1];
            }
        }

        // Raylib's matrices act on column vectors: out = M · v.
        private static Vector4 TransformColumn(in Matrix4x4 m, Vector4 v) => new(
            m.M11 * v.X + m.M12 * v.Y + m.M13 * v.Z + m.M14 * v.W,
            m.M21 * v.X + m.M22 * v.Y + m.M23 * v.Z + m.M24 * v.W,
            m.M31 * v.X + m.M32 * v.Y + m.M33 * v.Z + m.M34 * v.W,
            m.M41 * v.X + m.M42 * v.Y + m.M43 * v.Z + m.M44 * v.W);

        private static Vector3 Unproject(in Matrix4x4 inverse, Vector3 ndc)
        {
            Vector4 p = TransformColumn(inverse, new Vector4(ndc, 1f));
            return new Vector3(p.X, p.Y, p.Z) / p.W;
        }
    }
}
