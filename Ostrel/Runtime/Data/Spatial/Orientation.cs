/*
 * Horizontal or vertical; XOrientation swaps the two and maps each to an axis.
 */
namespace Pellgrove.Ostrel.Runtime.Data.Spatial
{
    public enum Orientation
    {
        Horizontal = 0,
        Vertical = 1,
    }
}
