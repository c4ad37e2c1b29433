using System;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// Conversions between screen points (pixels, origin bottom-left) and canvas rectangles. A screen-space
    /// canvas is laid in the screen plane, one world unit per pixel, so a screen point is a world point;
    /// a rectangle turned out of that plane is met where the line of sight through the point crosses it.
    /// </summary>
    public static class RectTransformUtility
    {
        /// <summary>The screen point in the rectangle's local space; false when the rectangle is seen edge-on.</summary>
        public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, out Vector2 localPoint)
        {
            ArgumentNullException.ThrowIfNull(rect);
            var matrix = rect.localToWorldMatrix;
            var normal = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, matrix));
            var origin = matrix.Translation;
            if (MathF.Abs(normal.Z) < 1e-6f)
            {
                localPoint = default;
                return false;
            }

            // The line of sight runs along z through the screen point.
            float z = origin.Z - ((screenPoint.X - origin.X) * normal.X + (screenPoint.Y - origin.Y) * normal.Y) / normal.Z;
            if (!Matrix4x4.Invert(matrix, out var inverse))
            {
                localPoint = default;
                return false;
            }

            var local = Vector3.Transform(new Vector3(screenPoint.X, screenPoint.Y, z), inverse);
            localPoint = new Vector2(local.X, local.Y);
            return true;
        }

        public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint) =>
            ScreenPointToLocalPointInRectangle(rect, screenPoint, out var local) && rect.rect.Contains(local);

        /// <summary>The screen point of a world point on a screen-space canvas.</summary>
        public static Vector2 WorldToScreenPoint(Vector3 worldPoint) => new(worldPoint.X, worldPoint.Y);

        /// <summary>The axis-aligned screen rectangle around a canvas rectangle.</summary>
        public static Rect ScreenBounds(RectTransform rect)
        {
            Span<Vector3> corners = stackalloc Vector3[4];
            rect.GetWorldCorners(corners);
            float xMin = MathF.Min(MathF.Min(corners[0].X, corners[1].X), MathF.Min(corners[2].X, corners[3].X));
            float xMax = MathF.Max(MathF.Max(corners[0].X, corners[1].X), MathF.Max(corners[2].X, corners[3].X));
            float yMin = MathF.Min(MathF.Min(corners[0].Y, corners[1].Y), MathF.Min(corners[2].Y, corners[3].Y));
            float yMax = MathF.Max(MathF.Max(corners[0].Y, corners[1].Y), MathF.Max(corners[2].Y, corners[3].Y));
            return Rect.MinMaxRect(xMin, yMin, xMax, yMax);
        }
    }
}
