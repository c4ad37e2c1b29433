using System.Numerics;

namespace Pellgrove.Ostrel.Runtime.Data.Transforms
{
    /// <summary>One animated number written into the named axes of a vector; the other axes keep their values.</summary>
    public static class AxisValues
    {
        /// <summary>The named axes become the value plus the offset's component (positions and angles).</summary>
        public static Vector3 Add(Vector3 current, Axes axes, float value, Vector3 offset)
        {
            if (axes.IncludesX())
            {
                current.X = value + offset.X;
            }

            if (axes.IncludesY())
            {
                current.Y = value + offset.Y;
            }

            if (axes.IncludesZ())
            {
                current.Z = value + offset.Z;
            }

            return current;
        }

        /// <summary>The named axes become the value times the factor's component (scales).</summary>
        public static Vector3 Multiply(Vector3 current, Axes axes, float value, Vector3 factor)
        {
            if (axes.IncludesX())
            {
                current.X = value * factor.X;
            }

            if (axes.IncludesY())
            {
                current.Y = value * factor.Y;
            }

            if (axes.IncludesZ())
            {
                current.Z = value * factor.Z;
            }

            return current;
        }
    }
}
