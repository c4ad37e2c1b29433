/*
 * Swaps an Orientation or maps it to the axis it runs along. An undefined value such as
 * (Orientation)2 throws in both methods instead of falling back to a default.
 */
using Pellgrove.Ostrel.Runtime.Data.Transforms;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Data.Spatial
{
    public static class XOrientation
    {
        public static Orientation Other(this Orientation o) => o switch
        {
            Orientation.Horizontal => Orientation.Vertical,
            Orientation.Vertical => Orientation.Horizontal,
            _ => throw new UnrecognizedValueException(o),
        };

        /// <summary>
        /// The result is a one-axis Axes value, so it can be passed on to the XAxes tests.
        /// </summary>
        public static Axes GetAxes(this Orientation o) => o switch
        {
            Orientation.Horizontal => Axes.X,
            Orientation.Vertical => Axes.Y,
            _ => throw new UnrecognizedValueException(o),
        };
    }
}
