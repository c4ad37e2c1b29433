/*
 * Decodes and checks the level, runs the solver within the given limits and turns its outcome into
 * text and an exit code. Output gets the answer alone: three lines when solved, one when there is
 * no solution within the move bound. Refusals, progress and running out of boards go to the error
 * stream, so scripts can read the output without filtering.
 */
using System.Globalization;
using System.IO;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.LevelEditing.Validation;
using Pellgrove.Game.Runtime.Serialization.Levels.Encoding;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Tools.Levels.Solving;

namespace Pellgrove.Tools.Levels.Commands
{
    /// <summary>A shortest solution, and the level's code with it stored; the search's progress goes to the error stream.</summary>
    public static class SolveCommand
    {
        public static int Run(string codeOrLink, SolveLimits limits, Cfg cfg, TextWriter output, TextWriter error)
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

            // The invariant culture keeps the separators the same on every machine, as in "12,000
            // kept".
            var result = new LevelSolver(cfg).Solve(level, limits, p => error.WriteLine(string.Format(
                CultureInfo.InvariantCulture,
                "depth {0}: {1:N0} new boards, {2:N0} kept, {3:N0} candidates, {4:F1} s",
                p.Depth,
                p.NewBoards,
                p.Boards,
                p.Candidates,
                p.Elapsed.TotalSeconds)));
            switch (result.Outcome)
            {
                case SolveOutcome.TooManyBoards:
                    // The depth it stopped at was not searched to its end, so only shorter
                    // solutions are ruled out: stopping at depth 7 reports up to 6 moves.
                    error.WriteLine(string.Format(
                        CultureInfo.InvariantCulture,
                        "stopped at depth {0}: the search needs more than {1:N0} boards (--max-boards); no solution of up to {2} moves was found so far",
                        result.Depth,
                        limits.MaxBoards,
                        result.Depth - 1));
                    return LevelTool.OutOfBoards;
                case SolveOutcome.NoSolution:
                    output.WriteLine("no solution within " + limits.MaxMoves.ToString(CultureInfo.InvariantCulture) + " moves");
                    return LevelTool.Failure;
                case SolveOutcome.Solved:
                    break;
                default:
                    // An outcome added later without its own case fails here rather than being
                    // printed as solved.
                    throw new UnrecognizedValueException(result.Outcome);
            }

            output.WriteLine(string.Join(" ", (object[])result.Solution!));
            output.WriteLine(result.Solution!.Length.ToString(CultureInfo.InvariantCulture));
            // The solution must be stored before encoding, or the printed code would still carry
            // the old one.
            level.ChangeSolution(result.Solution);
            output.WriteLine(LevelCodec.EncodeLevel(level));
            return LevelTool.Success;
        }
    }
}
