/*
 * Reads and writes a UI rectangle's four insets through offsetMin and offsetMax, and computes the
 * pixels it covers on screen. The setters replace one component and keep the other, so the edges
 * can be set in any order.
 */
using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Ostrel.Runtime.Extensions
{
    /// <summary>The edges of a UI rectangle as insets, each measured inward from its anchor.</summary>
    public static class XRectTransform
    {
        public static float GetLeft(this RectTransform rect) => rect.offsetMin.X;

        public static float GetBottom(this RectTransform rect) => rect.offsetMin.Y;

        /// <summary>
        /// The upper offset grows outward, so its sign is turned: a right inset of 20 is stored as
        /// offsetMax.X = −20. SetRight, GetTop and SetTop follow the same rule.
        /// </summary>
        public static float GetRight(this RectTransform rect) => -rect.offsetMax.X;

        public static float GetTop(this RectTransform rect) => -rect.offsetMax.Y;

        public static void SetLeft(this RectTransform rect, float left) => rect.offsetMin = rect.offsetMin with { X = left };

        public static void SetBottom(this RectTransform rect, float bottom) => rect.offsetMin = rect.offsetMin with { Y = bottom };

        public static void SetRight(this RectTransform rect, float right) => rect.offsetMax = rect.offsetMax with { X = -right };

        public static void SetTop(this RectTransform rect, float top) => rect.offsetMax = rect.offsetMax with { Y = -top };

        /// <summary>The whole pixels of the screen the rectangle covers; the world corners are taken as screen pixels.</summary>
        public static ScreenRect ScreenRect(this RectTransform rect)
        {
            Span<Vector3> corners = stackalloc Vector3[4];
            rect.GetWorldCorners(corners);
            // Corner 0 serves as bottom left and corner 2 as top right. Edges are rounded and
            // clamped before subtracting: x from −50.4 to 300.2 becomes 0 to 300, and a rectangle
            // wholly off screen gets a size of 0.
            int left = Math.Clamp(XFloat.Round(corners[0].X), 0, Screen.width);
            int right = Math.Clamp(XFloat.Round(corners[2].X), 0, Screen.width);
            int bottom = Math.Clamp(XFloat.Round(corners[0].Y), 0, Screen.height);
            int top = Math.Clamp(XFloat.Round(corners[2].Y), 0, Screen.height);
            return new ScreenRect(left, bottom, right - left, top - bottom);
        }
    }
}
