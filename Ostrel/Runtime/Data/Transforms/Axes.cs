/*
 * A set of one to three axes, expanded and tested by XAxes.
 */
namespace Pellgrove.Ostrel.Runtime.Data.Transforms
{
    public enum Axes
    {
        X = 0,
        Y = 1,
        Z = 2,
        /// <summary>
        /// Plain numbers, not bit flags: X | Y gives 1, which is Y, not XY.
        /// </summary>
        XY = 3,
        XZ = 4,
        YZ = 5,
        XYZ = 6,
    }
}
