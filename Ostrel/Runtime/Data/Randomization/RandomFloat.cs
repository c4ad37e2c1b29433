using System;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Data.Randomization
{
    public static class RandomFloat
    {
        /// <summary>Uniform between the two extremes, both included, given in either order; equal extremes yield that value without a draw.</summary>
        public static float Range(float extreme1, float extreme2)
        {
            if (extreme1 == extreme2)
            {
                return extreme1;
            }

            return Rng.Range(MathF.Min(extreme1, extreme2), MathF.Max(extreme1, extreme2));
        }

        public static float Range(float extreme) => Range(0f, extreme);

        public static float Symmetrical(float value) => Range(-value, value);
    }
}
