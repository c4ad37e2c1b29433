using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Data.Randomization
{
    /// <summary>Uniform integers from the engine's one shared generator, with explicit bound rules.</summary>
    public static class RandomInt
    {
        /// <summary>Uniform in [min, max); an empty range yields min.</summary>
        public static int ExclusiveMax(int min, int max) => Rng.Range(min, max);

        /// <summary>Uniform in [0, max); 0 yields 0.</summary>
        public static int ExclusiveMax(int max) => Rng.Range(0, max);

        /// <summary>Uniform in [min, max]; equal bounds give min without a draw.</summary>
        public static int InclusiveMax(int min, int max) => min == max ? min : Rng.Range(min, max + 1);

        public static int InclusiveMax(int max) => Rng.Range(0, max + 1);
    }
}
