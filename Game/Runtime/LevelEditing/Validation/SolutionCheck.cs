/*
 * Plays the stored moves one by one on a fresh LevelState and stops at the first that breaks a
 * rule, returning the reason and the move's number. Each move is worked out as a Turn, judged, and
 * only then applied, so a rejected move leaves the state as it was before it. LevelStatuses reads
 * only whether the result completes.
 */
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Game.Runtime.LevelEditing.Validation
{
    /// <summary>
    /// Replays a level's stored solution on the rules without visuals. A solution proves its level only when every move
    /// moves a bug of the player, changes something, loses no bug, and the last move completes the level.
    /// </summary>
    public static class SolutionCheck
    {
        /// <summary>The level must have passed <see cref="ExternalLevelValidations.IsValid"/>: the rules assume declared codes.</summary>
        public static SolutionCheckResult Run(LevelDef levelDef, Cfg cfg)
        {
            var solution = levelDef.solution;
            // Null is tested before Length, and an empty solution counts as none.
            if (solution is null || solution.Length == 0 || !levelDef.HasPlatformsWhereBugsAndEggsCanStart())
            {
                return new SolutionCheckResult(SolutionCheckFailure.NoSolution, 0);
            }

            var state = new LevelState(levelDef, cfg);
            for (int i = 0; i < solution.Length; i++)
            {
                var move = solution[i];
                int number = i + 1;
                // Surplus moves fail the proof: if move 3 of 5 completes the level, the check
                // fails with number 4.
                if (state.IsLevelCompleted())
                {
                    return new SolutionCheckResult(SolutionCheckFailure.AlreadyCompleted, number);
                }

                // HasCell guards GetCell, since a stored move can name a place off the board. An
                // empty cell or an enemy fails the second test.
                if (!state.grid.HasCell(move.x, move.z) || !state.grid.GetCell(move.x, move.z).HasControlledActor)
                {
                    return new SolutionCheckResult(SolutionCheckFailure.NoControlledBug, number);
                }

                var actor = state.grid.GetCell(move.x, move.z).GetActor()!;
                var turn = Turn.Create(actor, move.direction, state, cfg, true);
                if (!turn.ContainsMeaningfulChanges())
                {
                    return new SolutionCheckResult(SolutionCheckFailure.NoMeaningfulChange, number);
                }

                if (turn.ContainsDeadlyFall(state))
                {
                    return new SolutionCheckResult(SolutionCheckFailure.DeadlyFall, number);
                }

                if (turn.ContainsDeadlyAttack())
                {
                    return new SolutionCheckResult(SolutionCheckFailure.DeadlyAttack, number);
                }

                turn.ApplyStateChangesAndEndTurn(state, false);
                // Completion is tested first, because a solved level may also have nothing left to
                // move. On the last move this reason takes precedence over NotCompleted.
                if (!state.IsLevelCompleted() && state.NothingLeftToMove())
                {
                    return new SolutionCheckResult(SolutionCheckFailure.NothingToMove, number);
                }
            }

            // The loop tests completion only before a move, so the last move's effect is judged
            // here.
            return state.IsLevelCompleted()
                ? new SolutionCheckResult(SolutionCheckFailure.None, solution.Length)
                : new SolutionCheckResult(SolutionCheckFailure.NotCompleted, solution.Length);
        }
    }
}
