/*
 * Turns the argument array into one command call and returns that command's exit code. Run filters
 * in a fixed order: help, the --play switch, the command name, the level text, then what is left
 * as the command's own arguments. Options are removed from the list as they are read, so whatever
 * remains for a command that takes nothing more is refused by name. Refusals go through
 * UsageError, which writes to error and gives BadInput.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Tools.Levels.Commands;
using Pellgrove.Tools.Levels.Solving;

namespace Pellgrove.Tools.Levels
{
    /// <summary>
    /// The level tool's command line: describe, draw, verify, replay and solve a level given as a code, a link or a
    /// ".level" file. Levels are played as in the editor's test play with no move limit, or as in the game with <c>--play</c>.
    /// </summary>
    public static class LevelTool
    {
        /// <summary>
        /// Usage spells these numbers out as plain text, so a changed value must be changed there
        /// too.
        /// </summary>
        public const int Success = 0;
        public const int Failure = 1;
        public const int BadInput = 2;

        /// <summary>The solver stopped at its bound on boards before it was done.</summary>
        public const int OutOfBoards = 3;

        /// <summary>
        /// The default bounds quoted here are literal text, while the solve branch takes them from
        /// SolveLimits; keep the two in step.
        /// </summary>
        public const string Usage =
            "usage: COMMAND CODE_OR_LINK [ARGUMENTS] [--play]    (CODE_OR_LINK may also be a FILE.level)\n"
            + "  describe CODE_OR_LINK                 the level's cells and solution\n"
            + "  board CODE_OR_LINK                    the level drawn as a board, as a .level file holds it\n"
            + "  verify CODE_OR_LINK                   the level's status and whether its stored solution completes it\n"
            + "  replay CODE_OR_LINK [x,z,D ...]       plays the moves (or the stored solution), one JSON line per turn\n"
            + "  solve CODE_OR_LINK [--max-moves N] [--max-boards N] [--cores N]\n"
            + "                                        a shortest solution and the code that stores it; all cores by default,\n"
            + "                                        at most 20 moves and 10000000 boards kept, progress per depth on stderr\n"
            + "  --help                                this text\n"
            + "exit codes: 0 done, 1 not proven or no solution, 2 bad input, 3 the solver reached --max-boards";

        public static int Run(string[] args, TextWriter output, TextWriter error)
        {
            // Help wins wherever it stands, even after a complete command, and goes to output with
            // Success, whereas a usage error prints the same text to error.
            if (Array.Exists(args, a => a is "--help" or "-h" or "help"))
            {
                output.WriteLine(Usage);
                return Success;
            }

            var rest = new List<string>(args);
            // Remove drops the first --play at any position, so the command is still found at
            // index 0 after it. A second --play stays in the list as an ordinary argument. Only
            // the replay branch passes the mode on.
            var mode = rest.Remove("--play") ? GameMode.Play : GameMode.Edit;
            if (rest.Count == 0)
            {
                return UsageError(error, "no command given");
            }

            string command = rest[0];
            // This list must match the switch below, whose default branch runs solve: a name added
            // here without its own case would be solved.
            if (command is not ("describe" or "board" or "verify" or "replay" or "solve"))
            {
                return UsageError(error, "unknown command \"" + command + "\"");
            }

            if (rest.Count < 2)
            {
                return UsageError(error, command + " needs a level code or link");
            }

            string level = rest[1];
            var arguments = rest.GetRange(2, rest.Count - 2);
            switch (command)
            {
                case "describe":
                    return arguments.Count == 0 ? DescribeCommand.Run(level, output, error) : Unexpected(error, command, arguments);
                case "board":
                    return arguments.Count == 0 ? BoardCommand.Run(level, output, error) : Unexpected(error, command, arguments);
                case "verify":
                    return arguments.Count == 0 ? VerifyCommand.Run(level, ToolConfiguration.Cfg, output, error) : Unexpected(error, command, arguments);
                case "replay":
                    return ReplayCommand.Run(level, arguments, mode, ToolConfiguration.Cfg, output, error);
                default:
                    string? refused = null;
                    // The || stops at the first option refused, so refused holds that option's
                    // message and is not null inside the block. A fallback of 0 for --cores makes
                    // the solver use all processors.
                    if (!TryTakeNumber(arguments, "--max-moves", SolveLimits.DefaultMaxMoves, 0, ref refused, out int maxMoves)
                        || !TryTakeNumber(arguments, "--max-boards", SolveLimits.DefaultMaxBoards, 1L, ref refused, out long maxBoards)
                        || !TryTakeNumber(arguments, "--cores", 0, 0, ref refused, out int cores))
                    {
                        return UsageError(error, refused!);
                    }

                    // Checked only after the options were taken out, so a repeated option is
                    // refused here: in "--cores 2 --cores 4" the first pair is removed and the
                    // second "--cores" is reported.
                    return arguments.Count == 0
                        ? SolveCommand.Run(level, new SolveLimits(maxMoves, maxBoards, cores), ToolConfiguration.Cfg, output, error)
                        : Unexpected(error, command, arguments);
            }
        }

        /// <summary>
        /// Needs at least one argument left, since it names the first; callers reach it only when
        /// the count is not 0.
        /// </summary>
        private static int Unexpected(TextWriter error, string command, List<string> arguments) =>
            UsageError(error, command + " does not take \"" + arguments[0] + "\"");

        // The usage first, then what was wrong, naming the argument.
        private static int UsageError(TextWriter error, string problem)
        {
            error.WriteLine(Usage);
            error.WriteLine(problem);
            return BadInput;
        }

        /// <summary>
        /// Takes an option and its number out of arguments, or leaves the list alone and yields the
        /// fallback when the option is absent. False means refused has been set.
        /// </summary>
        private static bool TryTakeNumber<T>(List<string> arguments, string option, T fallback, T least, ref string? refused, out T value)
            where T : struct, System.Numerics.IBinaryInteger<T>
        {
            value = fallback;
            int index = arguments.IndexOf(option);
            if (index < 0)
            {
                return true;
            }

            if (index + 1 >= arguments.Count)
            {
                refused = option + " needs a number after it";
                return false;
            }

            string text = arguments[index + 1];
            // NumberStyles.None accepts digits alone, so a sign, a space or a separator fails, as
            // does a number too large for T. "--max-boards 0" parses but lies below the least of
            // 1, so it is refused as well.
            if (!T.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) || value.CompareTo(least) < 0)
            {
                refused = option + " takes a whole number of " + least.ToString(null, CultureInfo.InvariantCulture) + " or more, not \"" + text + "\"";
                return false;
            }

            // Removes the option together with its number, so neither is later taken for an
            // unexpected argument.
            arguments.RemoveRange(index, 2);
            return true;
        }
    }
}
