/*
 * Decodes the level, refuses one that fails the checks, then plays the moves on a single state
 * that carries over from turn to turn. Each move is parsed, checked against the board, built as a
 * turn, applied and judged, and gives one line of JSON. A move that cannot be played ends the run
 * with an error line, after the lines of the turns before it.
 */
using System.Collections.Generic;
using System.IO;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.LevelEditing.Validation;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Tools.Levels.Commands
{
    /// <summary>Plays moves headlessly and prints the board after each turn, up to the first turn that ends the level.</summary>
    public static class ReplayCommand
    {
        public static int Run(string codeOrLink, IReadOnlyList<string> moveTexts, GameMode mode, Cfg cfg, TextWriter output, TextWriter error)
        {
            var level = LevelInput.DecodeOrReport(codeOrLink, error);
            if (level is null)
            {
                return LevelTool.BadInput;
            }

            string? failedCheck = ExternalLevelValidations.FirstFailedCheckOrNull(level, cfg);
            if (failedCheck is not null)
            {
                error.WriteLine("The level cannot be played: " + failedCheck + " fails");
                return LevelTool.BadInput;
            }

            // With no moves given, the stored solution is played, turned into text so that both
            // sources go through the same parsing.
            var texts = new List<string>(moveTexts);
            if (texts.Count == 0)
            {
                foreach (var move in level.solution)
                {
                    texts.Add(move.ToString());
                }
            }

            var state = new LevelState(level, cfg);
            // The limit comes from the stored solution's length even when other moves are given.
            var limit = new CountedMoveLimit(mode, level.solution.Length, null);
            int movesPerformed = 0;
            for (int i = 0; i < texts.Count; i++)
            {
                int number = i + 1;
                var move = MoveText.TryParse(texts[i]);
                if (move is null)
                {
                    output.WriteLine(ReplayJson.Error(number, texts[i], "not a move: expected x,z,D with D one of N, S, W, E"));
                    return LevelTool.BadInput;
                }

                // The cell's existence is tested first, as a move may point outside the board.
                if (!state.grid.HasCell(move.x, move.z) || !state.grid.GetCell(move.x, move.z).HasControlledActor)
                {
                    output.WriteLine(ReplayJson.Error(number, texts[i], "no bug of the player at " + move.x + "," + move.z));
                    return LevelTool.BadInput;
                }

                var actor = state.grid.GetCell(move.x, move.z).GetActor()!;
                var turn = Turn.Create(actor, move.direction, state, cfg, true);
                bool meaningful = turn.ContainsMeaningfulChanges();
                // A turn without meaningful changes is still applied and printed, but does not use
                // up a move of the limit.
                if (meaningful)
                {
                    movesPerformed++;
                    limit.Refresh(movesPerformed);
                }

                turn.ApplyStateChangesAndEndTurn(state, false);
                var result = LevelMovementResults.Determine(turn, state, limit);
                output.WriteLine(ReplayJson.Turn(number, move, meaningful, result, state));
                if (result != TurnResult.LevelOngoing)
                {
                    break;
                }
            }

            // Success means that the moves could be played, not that the level was won.
            return LevelTool.Success;
        }
    }
}
