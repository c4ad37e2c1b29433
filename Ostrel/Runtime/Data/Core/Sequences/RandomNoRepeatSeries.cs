using Pellgrove.Ostrel.Runtime.Data.Randomization;

namespace Pellgrove.Ostrel.Runtime.Data.Core.Sequences
{
    /// <summary>Random, never the same index twice in a row.</summary>
    public class RandomNoRepeatSeries : Series
    {
        private int previous = -1;

        protected override int ForN(int count, int n)
        {
            if (count == 1)
            {
                return 0;
            }

            int result;
            if (previous < 0)
            {
                result = RandomInt.ExclusiveMax(count);
            }
            else
            {
                // Draw among count−1 slots; the slot of the previous pick stands for the last index.
                result = RandomInt.ExclusiveMax(count - 1);
                if (result == previous)
                {
                    result = count - 1;
                }
            }

            previous = result;
            return result;
        }
    }
}
