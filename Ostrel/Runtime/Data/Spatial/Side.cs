/*
 * Left or right; XSide turns one into the other.
 */
namespace Pellgrove.Ostrel.Runtime.Data.Spatial
{
    public enum Side
    {
        Left = 0,
        Right = 1,
    }
}
