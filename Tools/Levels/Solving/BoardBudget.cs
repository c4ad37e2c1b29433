using System.Threading;

namespace Pellgrove.Tools.Levels.Solving
{
    /// <summary>The boards a depth may still keep, shared by the cores; once it is spent the search stops.</summary>
    internal sealed class BoardBudget
    {
        private long remaining;

        public BoardBudget(long remaining)
        {
            this.remaining = remaining;
        }

        public bool Exhausted => Volatile.Read(ref remaining) < 0;

        /// <summary>Takes one board; false once there is none left.</summary>
        public bool TryTake() => Interlocked.Decrement(ref remaining) >= 0;
    }
}
