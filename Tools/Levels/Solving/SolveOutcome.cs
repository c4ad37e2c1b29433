namespace Pellgrove.Tools.Levels.Solving
{
    public enum SolveOutcome
    {
        /// <summary>A shortest solution was found.</summary>
        Solved = 0,

        /// <summary>Every board within the move bound was searched and none completes the level.</summary>
        NoSolution = 1,

        /// <summary>The search stopped before it was done: it would have kept more boards than its bound allows.</summary>
        TooManyBoards = 2,
    }
}
