/*
 * Builds a new rectangle with one value changed and leaves the given one as it was, so the result
 * must be used and calls can be chained.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Ostrel.Runtime.Extensions
{
    public static class XRect
    {
        public static Rect MoveX(this Rect rect, float dx) => new(rect.x + dx, rect.y, rect.width, rect.height);

        public static Rect MoveY(this Rect rect, float dy) => new(rect.x, rect.y + dy, rect.width, rect.height);

        public static Rect WithWidth(this Rect rect, float width) => new(rect.x, rect.y, width, rect.height);

        public static Rect WithHeight(this Rect rect, float height) => new(rect.x, rect.y, rect.width, height);

        /// <summary>
        /// Any orientation other than Horizontal is answered with the height.
        /// </summary>
        public static float DimensionForOrientation(this Rect rect, Orientation orientation) =>
            orientation == Orientation.Horizontal ? rect.width : rect.height;
    }
}
