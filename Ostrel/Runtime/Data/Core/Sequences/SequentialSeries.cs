/*
 * Wraps the running step number by remainder: with count 3, step 4 gives 1.
 */
namespace Pellgrove.Ostrel.Runtime.Data.Core.Sequences
{
    /// <summary>0, 1, …, count−1, 0, 1, …</summary>
    public class SequentialSeries : Series
    {
        protected override int ForN(int count, int n) => n % count;
    }
}
