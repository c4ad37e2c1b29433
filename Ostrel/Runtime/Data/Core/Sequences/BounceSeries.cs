namespace Pellgrove.Ostrel.Runtime.Data.Core.Sequences
{
    /// <summary>Back and forth, each end once per period: 0 1 2 3 2 1 0 1 …</summary>
    public class BounceSeries : Series
    {
        protected override int ForN(int count, int n)
        {
            if (count <= 2)
            {
                return n % count;
            }

            int period = 2 * count - 2;
            int m = n % period;
            return m < count ? m : period - m;
        }
    }
}
