/*
 * Immutable and anchored at its left and bottom edges, with the far edges following from the size:
 * left 10 and width 5 reach to 15. Values are stored as given.
 */
namespace Pellgrove.Ostrel.Runtime.Data.Spatial
{
    /// <summary>A rectangle of whole screen pixels.</summary>
    public sealed class ScreenRect
    {
        public readonly int left;
        public readonly int bottom;
        public readonly int width;
        public readonly int height;

        public ScreenRect(int left, int bottom, int width, int height)
        {
            this.left = left;
            this.bottom = bottom;
            this.width = width;
            this.height = height;
        }
    }
}
