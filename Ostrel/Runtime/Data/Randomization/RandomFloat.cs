using System;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Data.Randomization
{
    /// <summary>Uniform floats from the engine's one shared generator.</summary>
    public static class RandomFloat
    {
        /// <summary>Uniform between the two extremes, given in either order, both included; equal extremes give that value without a draw.</summary>
        public static float Range(float extreme1, float extreme2)
        {
            if (extreme1 == extreme2)
            {
                return extreme1;
            }

            return Rng.Range(Math.Min(extreme1, extreme2), Math.Max(extreme1, extreme2));
        }

        public static float Range(float extreme) => Range(0f, extreme);

        public static float Symmetrical(float value) => Range(-value, value);
    }
}
