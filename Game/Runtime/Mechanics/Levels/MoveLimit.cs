namespace Pellgrove.Game.Runtime.Mechanics.Levels
{
    /// <summary>
    /// What the turn cycle needs to know about the moves a level allows. The game screen's move counter implements it;
    /// headless play uses <see cref="CountedMoveLimit"/>.
    /// </summary>
    public interface MoveLimit
    {
        /// <summary>Takes the number of meaningful moves made so far; called after each recorded move and each undo.</summary>
        void Refresh(int movesPerformed);

        /// <summary>Play mode with no moves of the stored solution left.</summary>
        bool OutOfMovesInPlayMode();

        /// <summary>Edit mode with the moves made at or above the editor's move limit.</summary>
        bool OutOfMovesInEditMode();
    }
}
