/*
 * A single axis, with which XAxis picks a vector component.
 */
namespace Pellgrove.Ostrel.Runtime.Data.Transforms
{
    public enum Axis
    {
        X = 0,
        Y = 1,
        Z = 2,
    }
}
