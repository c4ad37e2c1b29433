/*
 * Holds four edge distances and sums them per axis, which LayoutGroup adds to its content size.
 */
namespace Pellgrove.Engine
{
    /// <summary>Space kept free inside a layout's edges, in canvas units.</summary>
    public struct RectOffset
    {
        public float left;
        public float right;
        public float top;
        public float bottom;

        /// <summary>
        /// Left and right come first: (10, 20, 5, 5) gives horizontal 30, vertical 10.
        /// </summary>
        public RectOffset(float left, float right, float top, float bottom)
        {
            this.left = left;
            this.right = right;
            this.top = top;
            this.bottom = bottom;
        }

        public readonly float horizontal => left + right;

        public readonly float vertical => top + bottom;
    }
}
