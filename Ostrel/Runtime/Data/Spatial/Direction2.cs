/*
 * The four screen directions, which XDirection2 derives from a vector and inverts.
 */
namespace Pellgrove.Ostrel.Runtime.Data.Spatial
{
    public enum Direction2
    {
        Up = 0,
        Left = 1,
        Right = 2,
        Down = 3,
    }
}
