/*
 * Draws each index independently, so the same one may come twice running.
 */
using Pellgrove.Ostrel.Runtime.Data.Randomization;

namespace Pellgrove.Ostrel.Runtime.Data.Core.Sequences
{
    public class RandomSeries : Series
    {
        protected override int ForN(int count, int n) => RandomInt.ExclusiveMax(count);
    }
}
