namespace Pellgrove.Game.Runtime.Mechanics.Levels
{
    /// <summary>
    /// The move limit as the move counter computes it, without its display: in Play mode the moves left of the stored
    /// solution, in Edit mode the moves made, compared with the editor's limit when there is one.
    /// </summary>
    public sealed class CountedMoveLimit : MoveLimit
    {
        private readonly GameMode gameMode;
        private readonly int solutionLength;
        private readonly int? editModeMoveLimit;
        private int counterValue;

        /// <param name="editModeMoveLimit">The editor's ceiling on moves; none lets an edit-mode play go on for ever.</param>
        public CountedMoveLimit(GameParameters gp, int? editModeMoveLimit)
            : this(gp.GameMode, gp.LevelDef.solution.Length, editModeMoveLimit)
        {
        }

        public CountedMoveLimit(GameMode gameMode, int solutionLength, int? editModeMoveLimit)
        {
            this.gameMode = gameMode;
            this.solutionLength = solutionLength;
            this.editModeMoveLimit = editModeMoveLimit;
            counterValue = gameMode == GameMode.Play ? solutionLength : 0;
        }

        /// <summary>Moves left in Play mode, moves made in Edit mode.</summary>
        public int CounterValue => counterValue;

        public void Refresh(int movesPerformed) => counterValue = gameMode == GameMode.Play ? solutionLength - movesPerformed : movesPerformed;

        public bool OutOfMovesInPlayMode() => gameMode == GameMode.Play && counterValue <= 0;

        public bool OutOfMovesInEditMode() => gameMode == GameMode.Edit && editModeMoveLimit is int limit && counterValue >= limit;
    }
}
