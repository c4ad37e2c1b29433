/*
 * Gives the quarter turns of a circle in radians as compile-time single-precision constants.
 */
namespace Pellgrove.Ostrel.Runtime.Data.Calculations
{
    public static class Radians
    {
        public const float Deg90 = 1.5707964f;
        public const float Deg180 = 3.1415927f;
        public const float Deg270 = 4.712389f;
        public const float Deg360 = 6.2831855f;
    }
}
