namespace Pellgrove.Tools.Levels.Solving
{
    /// <summary>How far a solve may go: moves deep, boards kept, and the cores it spreads over (0 or less: all of them).</summary>
    public sealed record SolveLimits(int MaxMoves, long MaxBoards, int Workers)
    {
        public const int DefaultMaxMoves = 20;

        /// <summary>Ten million boards take about a gigabyte on a small board: enough for a laptop.</summary>
        public const long DefaultMaxBoards = 10_000_000;

        public static SolveLimits Default { get; } = new(DefaultMaxMoves, DefaultMaxBoards, 0);
    }
}
