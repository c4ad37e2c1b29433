/*
 * Counts upwards from 0 and reports done once the total is reached.
 */
namespace Pellgrove.Ostrel.Runtime.Data.Core.Tracking
{
    /// <summary>Counts steps towards a fixed total.</summary>
    public class IntProgress
    {
        private readonly int total;
        private int current;

        public IntProgress(int total)
        {
            this.total = total;
        }

        public int Total => total;

        public int Current => current;

        /// <summary>
        /// Has no upper stop, so current can pass total; IsDone stays true then.
        /// </summary>
        public void Increment() => current++;

        public bool IsDone() => current >= total;
    }
}
