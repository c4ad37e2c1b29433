using System;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// Projection and picking math for our world frame (left-handed, y up, +z forward).
    /// Matrices follow System.Numerics' row-vector use (<c>Vector3.Transform(point, matrix)</c>), but are
    /// built here for that frame rather than with System.Numerics' right-handed factories:
    /// camera space keeps the world's handedness (+x right, +y up, +z along the view), and the
    /// projection maps it to clip space with x and y in -1..1 and depth in 0..1 from the near plane
    /// to the far plane, w being the view depth (perspective) or 1 (orthographic).
    /// Viewport points run 0..1 from the bottom left, with z the distance along the camera's forward;
    /// screen points are pixels from the bottom left of the screen, offset by the camera's pixel rectangle.
    /// </summary>
    public static class CameraMath
    {
        /// <param name="fieldOfView">Vertical field of view in degrees.</param>
        public static Matrix4x4 PerspectiveProjection(float fieldOfView, float aspect, float near, float far)
        {
            float yScale = 1f / MathF.Tan(fieldOfView * (MathF.PI / 180f) * 0.5f);
            float depth = far - near;
            Matrix4x4 m = default;
            m.M11 = yScale / aspect;
            m.M22 = yScale;
            m.M33 = far / depth;
            m.M34 = 1f;
            m.M43 = -near * far / depth;
            return m;
        }

        /// <param name="orthographicSize">Half the view height in world units.</param>
        public static Matrix4x4 OrthographicProjection(float orthographicSize, float aspect, float near, float far)
        {
            float depth = far - near;
            Matrix4x4 m = default;
            m.M11 = 1f / (orthographicSize * aspect);
            m.M22 = 1f / orthographicSize;
            m.M33 = 1f / depth;
            m.M43 = -near / depth;
            m.M44 = 1f;
            return m;
        }

        public static Matrix4x4 Projection(in CameraView camera) => camera.orthographic
            ? OrthographicProjection(camera.orthographicSize, camera.aspect, camera.nearClipPlane, camera.farClipPlane)
            : PerspectiveProjection(camera.fieldOfView, camera.aspect, camera.nearClipPlane, camera.farClipPlane);

        /// <summary>The view matrix: world points into the camera's frame (scale plays no part).</summary>
        public static Matrix4x4 WorldToCamera(Vector3 position, Quaternion rotation)
        {
            Axes(rotation, out Vector3 right, out Vector3 up, out Vector3 forward);
            Matrix4x4 m = default;
            m.M11 = right.X;
            m.M21 = right.Y;
            m.M31 = right.Z;
            m.M12 = up.X;
            m.M22 = up.Y;
            m.M32 = up.Z;
            m.M13 = forward.X;
            m.M23 = forward.Y;
            m.M33 = forward.Z;
            m.M41 = -Vector3.Dot(right, position);
            m.M42 = -Vector3.Dot(up, position);
            m.M43 = -Vector3.Dot(forward, position);
            m.M44 = 1f;
            return m;
        }

        /// <summary>The inverse of <see cref="WorldToCamera"/>.</summary>
        public static Matrix4x4 CameraToWorld(Vector3 position, Quaternion rotation)
        {
            Axes(rotation, out Vector3 right, out Vector3 up, out Vector3 forward);
            return new Matrix4x4(
                right.X, right.Y, right.Z, 0f,
                up.X, up.Y, up.Z, 0f,
                forward.X, forward.Y, forward.Z, 0f,
                position.X, position.Y, position.Z, 1f);
        }

        public static Vector3 WorldToViewportPoint(in CameraView camera, Vector3 worldPoint)
        {
            Vector3 local = Vector3.Transform(worldPoint, WorldToCamera(camera.position, camera.rotation));
            Vector4 clip = Vector4.Transform(new Vector4(local, 1f), Projection(camera));
            return new Vector3(clip.X / clip.W * 0.5f + 0.5f, clip.Y / clip.W * 0.5f + 0.5f, local.Z);
        }

        public static Vector3 WorldToScreenPoint(in CameraView camera, Vector3 worldPoint) =>
            ViewportToScreenPoint(camera, WorldToViewportPoint(camera, worldPoint));

        /// <summary>The world point at the viewport point, <c>z</c> units in front of the camera.</summary>
        public static Vector3 ViewportToWorldPoint(in CameraView camera, Vector3 viewportPoint)
        {
            Vector2 onView = OnViewPlane(camera, new Vector2(viewportPoint.X, viewportPoint.Y));
            float depth = viewportPoint.Z;
            Vector3 local = camera.orthographic
                ? new Vector3(onView, depth)
                : new Vector3(onView * depth, depth);
            return Vector3.Transform(local, CameraToWorld(camera.position, camera.rotation));
        }

        public static Vector3 ScreenToWorldPoint(in CameraView camera, Vector3 screenPoint) =>
            ViewportToWorldPoint(camera, ScreenToViewportPoint(camera, screenPoint));

        /// <summary>The ray through the viewport point, starting on the near plane.</summary>
        public static Ray ViewportPointToRay(in CameraView camera, Vector2 viewportPoint)
        {
            Vector2 onView = OnViewPlane(camera, viewportPoint);
            Matrix4x4 toWorld = CameraToWorld(camera.position, camera.rotation);
            float near = camera.nearClipPlane;
            if (camera.orthographic)
            {
                Vector3 start = Vector3.Transform(new Vector3(onView, near), toWorld);
                return new Ray(start, Vector3.TransformNormal(Vector3.UnitZ, toWorld));
            }

            Vector3 direction = new Vector3(onView, 1f);
            return new Ray(
                Vector3.Transform(direction * near, toWorld),
                Vector3.TransformNormal(direction, toWorld));
        }

        public static Ray ScreenPointToRay(in CameraView camera, Vector2 screenPoint)
        {
            Vector3 viewport = ScreenToViewportPoint(camera, new Vector3(screenPoint, 0f));
            return ViewportPointToRay(camera, new Vector2(viewport.X, viewport.Y));
        }

        /// <summary>Pixels to the camera's 0..1 viewport; z passes through.</summary>
        public static Vector3 ScreenToViewportPoint(in CameraView camera, Vector3 screenPoint) => new(
            (screenPoint.X - camera.pixelPosition.X) / camera.pixelSize.X,
            (screenPoint.Y - camera.pixelPosition.Y) / camera.pixelSize.Y,
            screenPoint.Z);

        /// <summary>The camera's 0..1 viewport to pixels; z passes through.</summary>
        public static Vector3 ViewportToScreenPoint(in CameraView camera, Vector3 viewportPoint) => new(
            camera.pixelPosition.X + viewportPoint.X * camera.pixelSize.X,
            camera.pixelPosition.Y + viewportPoint.Y * camera.pixelSize.Y,
            viewportPoint.Z);

        // Camera-space x and y of the viewport point: on the plane at depth 1 for a perspective
        // camera (scaled by depth afterwards), in world units for an orthographic one.
        private static Vector2 OnViewPlane(in CameraView camera, Vector2 viewportPoint)
        {
            Matrix4x4 projection = Projection(camera);
            return new Vector2(
                (viewportPoint.X * 2f - 1f) / projection.M11,
                (viewportPoint.Y * 2f - 1f) / projection.M22);
        }

        private static void Axes(Quaternion rotation, out Vector3 right, out Vector3 up, out Vector3 forward)
        {
            float length = rotation.Length();
            Quaternion unit = length > 0f && float.IsFinite(length) ? Quaternion.Normalize(rotation) : Quaternion.Identity;
            right = Vector3.Transform(Vector3.UnitX, unit);
            up = Vector3.Transform(Vector3.UnitY, unit);
            forward = Vector3.Transform(Vector3.UnitZ, unit);
        }
    }
}
