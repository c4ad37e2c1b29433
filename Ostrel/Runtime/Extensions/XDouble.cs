using System;

namespace Pellgrove.Ostrel.Runtime.Extensions
{
    public static class XDouble
    {
        /// <summary>The nearest integer, halves away from zero.</summary>
        public static int Round(this double value) => (int)Math.Round(value, MidpointRounding.AwayFromZero);

        public static long Ceil(this double value) => (long)Math.Ceiling(value);
    }
}
