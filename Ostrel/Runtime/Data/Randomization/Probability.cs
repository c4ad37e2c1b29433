/*
 * Answers yes-or-no draws by comparing Rng.value with a threshold; certain and impossible outcomes
 * are settled without a draw.
 */
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Data.Randomization
{
    public static class Probability
    {
        public static bool Of(float normalizedProbability)
        {
            if (normalizedProbability >= 1f)
            {
                return true;
            }

            if (normalizedProbability <= 0f)
            {
                return false;
            }

            // NaN fails both checks above and this comparison as well, so it gives false.
            return Rng.value < normalizedProbability;
        }

        public static bool OneIn(int divisor)
        {
            // Zero and negative divisors mean never, which also keeps zero out of the division
            // below.
            if (divisor <= 0)
            {
                return false;
            }

            if (divisor == 1)
            {
                return true;
            }

            return Rng.value < 1f / divisor;
        }
    }
}
