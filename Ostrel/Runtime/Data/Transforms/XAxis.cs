/*
 * Reads or replaces the vector component that an Axis value names. Z is the default branch in both
 * methods, so an undefined value acts as Z instead of throwing.
 */
using System.Numerics;

namespace Pellgrove.Ostrel.Runtime.Data.Transforms
{
    public static class XAxis
    {
        public static float GetValue(this Axis axis, Vector3 vector) => axis switch
        {
            Axis.X => vector.X,
            Axis.Y => vector.Y,
            _ => vector.Z,
        };

        /// <summary>
        /// Vector3 is a struct, so only a copy changes and the caller must use the result: (1, 2,
        /// 3) with Axis.Y and 9 returns (1, 9, 3).
        /// </summary>
        public static Vector3 SetValue(this Axis axis, Vector3 vector, float value)
        {
            switch (axis)
            {
                case Axis.X:
                    vector.X = value;
                    break;
                case Axis.Y:
                    vector.Y = value;
                    break;
                default:
                    vector.Z = value;
                    break;
            }

            return vector;
        }
    }
}
