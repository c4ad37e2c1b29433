/*
 * Names the outcome predicted for a turn, which TurnMetadata carries while it plays.
 */
namespace Pellgrove.Game.Runtime.Mechanics.Turns
{
    public enum TurnResult
    {
        LevelOngoing = 0,
        LevelCompleted = 1,
        DeadlyFall = 2,
        DeadlyAttack = 3,
        OutOfMovesPlayMode = 4,
        OutOfMovesEditMode = 5,
        NothingToMove = 6,
    }
}
