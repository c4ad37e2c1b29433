namespace Pellgrove.Ostrel.Runtime.Data.Core.Sequences
{
    /// <summary>Decides which of a number of choices comes next on each call.</summary>
    public abstract class Series
    {
        private int n = -1;

        public static Series Sequential() => new SequentialSeries();

        public static Series Bounce() => new BounceSeries();

        public static Series Random() => new RandomSeries();

        public static Series RandomNoRepeat() => new RandomNoRepeatSeries();

        public static Series RandomExhaustive() => new RandomExhaustiveSeries();

        /// <summary>An index in 0..count−1.</summary>
        public int Next(int count)
        {
            n++;
            return ForN(count, n);
        }

        protected abstract int ForN(int count, int n);
    }
}
