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

        /// <summary>Counts boards found against the budget; false once more were found than it allows.</summary>
        public bool Spend(long boards) => boards == 0 ? !Exhausted : Interlocked.Add(ref remaining, -boards) >= 0;
    }
}
