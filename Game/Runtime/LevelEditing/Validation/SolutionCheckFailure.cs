namespace Pellgrove.Game.Runtime.LevelEditing.Validation
{
    /// <summary>Why a stored solution does not prove its level.</summary>
    public enum SolutionCheckFailure
    {
        None = 0,

        /// <summary>The level has no solution, or no platform where a bug can start.</summary>
        NoSolution = 1,

        /// <summary>A move comes after the level is already completed.</summary>
        AlreadyCompleted = 2,

        /// <summary>No bug of the player stands on the move's cell.</summary>
        NoControlledBug = 3,

        /// <summary>The move changes nothing that counts.</summary>
        NoMeaningfulChange = 4,

        /// <summary>A bug of the player falls off the board.</summary>
        DeadlyFall = 5,

        /// <summary>An enemy attacks a bug of the player.</summary>
        DeadlyAttack = 6,

        /// <summary>Every move was played and the level is not completed.</summary>
        NotCompleted = 7,

        /// <summary>No bug of the player is left to move and the level is not completed.</summary>
        NothingToMove = 8,
    }
}
