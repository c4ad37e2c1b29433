namespace Pellgrove.Game.Runtime.LevelEditing.Validation
{
    /// <summary>The outcome of replaying a stored solution: the moves played, and where and why it failed.</summary>
    public sealed class SolutionCheckResult
    {
        public readonly SolutionCheckFailure failure;

        /// <summary>The 1-based move at which the check failed; the solution's length when it completes or leaves the level unsolved; 0 when there is no solution.</summary>
        public readonly int moveNumber;

        public SolutionCheckResult(SolutionCheckFailure failure, int moveNumber)
        {
            this.failure = failure;
            this.moveNumber = moveNumber;
        }

        public bool Completes => failure == SolutionCheckFailure.None;
    }
}
