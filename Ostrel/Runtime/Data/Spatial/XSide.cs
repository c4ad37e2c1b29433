/*
 * Swaps left and right, so applying it twice gives the start back; an undefined value throws.
 */
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Data.Spatial
{
    public static class XSide
    {
        public static Side Opposite(this Side s) => s switch
        {
            Side.Left => Side.Right,
            Side.Right => Side.Left,
            _ => throw new UnrecognizedValueException(s),
        };
    }
}
