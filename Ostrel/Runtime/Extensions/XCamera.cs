using System;
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Extensions
{
    /// <summary>
    /// Where world points fall in a camera's view. The frustum rows use only the camera's position: they hold for a
    /// camera looking along the world z axis without tilt. A point exactly on the top edge is neither above nor below it.
    /// </summary>
    public static class XCamera
    {
        public static bool IsAboveViewportTop(this Camera camera, Vector3 point)
        {
            var viewport = camera.WorldToViewportPoint(point);
            return viewport.Z > 0f && viewport.Y > 1f;
        }

        public static bool IsBelowViewportTop(this Camera camera, Vector3 point)
        {
            var viewport = camera.WorldToViewportPoint(point);
            return viewport.Z > 0f && viewport.Y < 1f;
        }

        public static bool IsBelowViewportBottom(this Camera camera, Vector3 point)
        {
            var viewport = camera.WorldToViewportPoint(point);
            return viewport.Z > 0f && viewport.Y < 0f;
        }

        public static float CalculateFrustumHalfHeightAtZ(this Camera camera, float z) =>
            MathF.Tan(camera.fieldOfView * 0.017453292f * 0.5f) * MathF.Abs(z - camera.transform.position.Z);

        public static float GetTopYAtZ(this Camera camera, float z) => camera.transform.position.Y + camera.CalculateFrustumHalfHeightAtZ(z);

        public static float GetBottomYAtZ(this Camera camera, float z) => camera.transform.position.Y - camera.CalculateFrustumHalfHeightAtZ(z);
    }
}
