using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Tools.Levels.Commands;

namespace Pellgrove.Tools.Levels
{
    /// <summary>
    /// The level tool's command line: describe, verify, replay and solve a level given as a code or a link. Levels are
    /// played as in the editor's test play with no move limit, or as in the game with <c>--play</c>.
    /// </summary>
    public static class LevelTool
    {
        public const int Success = 0;
        public const int Failure = 1;
        public const int BadInput = 2;

        public const string Usage =
            "usage: COMMAND CODE_OR_LINK [ARGUMENTS] [--play]\n"
            + "  describe CODE_OR_LINK                 the level's cells and solution\n"
            + "  verify CODE_OR_LINK                   the level's status and whether its stored solution completes it\n"
            + "  replay CODE_OR_LINK [x,z,D ...]       plays the moves (or the stored solution), one JSON line per turn\n"
            + "  solve CODE_OR_LINK [--max-moves N] [--cores N]   a shortest solution and the code that stores it (all cores by default)";

        public static int Run(string[] args, TextWriter output, TextWriter error)
        {
            var rest = new List<string>(args);
            var mode = rest.Remove("--play") ? GameMode.Play : GameMode.Edit;
            if (rest.Count < 2)
            {
                error.WriteLine(Usage);
                return BadInput;
            }

            string command = rest[0];
            string level = rest[1];
            var arguments = rest.GetRange(2, rest.Count - 2);
            switch (command)
            {
                case "describe":
                    return arguments.Count == 0 ? DescribeCommand.Run(level, output, error) : UsageError(error);
                case "verify":
                    return arguments.Count == 0 ? VerifyCommand.Run(level, ToolConfiguration.Cfg, output, error) : UsageError(error);
                case "replay":
                    return ReplayCommand.Run(level, arguments, mode, ToolConfiguration.Cfg, output, error);
                case "solve":
                    if (!TryTakeNumber(arguments, "--max-moves", Solving.LevelSolver.DefaultMaxMoves, out int maxMoves)
                        || !TryTakeNumber(arguments, "--cores", 0, out int cores)
                        || arguments.Count > 0)
                    {
                        return UsageError(error);
                    }

                    return SolveCommand.Run(level, maxMoves, cores, ToolConfiguration.Cfg, output, error);
                default:
                    return UsageError(error);
            }
        }

        private static int UsageError(TextWriter error)
        {
            error.WriteLine(Usage);
            return BadInput;
        }

        private static bool TryTakeNumber(List<string> arguments, string option, int fallback, out int value)
        {
            value = fallback;
            int index = arguments.IndexOf(option);
            if (index < 0)
            {
                return true;
            }

            if (index + 1 >= arguments.Count || !int.TryParse(arguments[index + 1], NumberStyles.None, CultureInfo.InvariantCulture, out value))
            {
                return false;
            }

            arguments.RemoveRange(index, 2);
            return true;
        }
    }
}
