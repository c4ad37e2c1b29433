using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Turns;

namespace Pellgrove.Game.Runtime.Mechanics.Levels
{
    /// <summary>How a turn ends, shared by the running level, the solution check and the level tool.</summary>
    public static class LevelMovementResults
    {
        /// <summary>
        /// The result of a turn on the board as it stands after it. A bug lost in the turn that takes the last star loses
        /// the level; a completed level wins over running out of moves.
        /// </summary>
        public static TurnResult Determine(Turn? turn, LevelState state, MoveLimit moveLimit)
        {
            if (turn is not null && turn.ContainsDeadlyFall(state))
            {
                return TurnResult.DeadlyFall;
            }

            if (turn is not null && turn.ContainsDeadlyAttack())
            {
                return TurnResult.DeadlyAttack;
            }

            if (state.IsLevelCompleted())
            {
                return TurnResult.LevelCompleted;
            }

            if (state.NothingLeftToMove())
            {
                return TurnResult.NothingToMove;
            }

            if (moveLimit.OutOfMovesInPlayMode())
            {
                return TurnResult.OutOfMovesPlayMode;
            }

            if (moveLimit.OutOfMovesInEditMode())
            {
                return TurnResult.OutOfMovesEditMode;
            }

            return TurnResult.LevelOngoing;
        }
    }
}
