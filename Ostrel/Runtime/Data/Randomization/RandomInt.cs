using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Data.Randomization
{
    /// <summary>Uniform integers from the engine's shared random source, with explicit bound rules.</summary>
    public static class RandomInt
    {
        /// <summary>In [min, max); an empty range yields min.</summary>
        public static int ExclusiveMax(int min, int max) => Rng.Range(min, max);

        public static int ExclusiveMax(int max) => Rng.Range(0, max);

        /// <summary>In [min, max]; equal bounds yield min without a draw.</summary>
        public static int InclusiveMax(int min, int max) => min == max ? min : Rng.Range(min, max + 1);

        public static int InclusiveMax(int max) => InclusiveMax(0, max);
    }
}
