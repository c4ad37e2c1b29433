using System.Globalization;
using System.IO;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.LevelEditing.Validation;
using Pellgrove.Game.Runtime.Serialization.Levels.Encoding;
using Pellgrove.Tools.Levels.Solving;

namespace Pellgrove.Tools.Levels.Commands
{
    /// <summary>A shortest solution, and the level's code with it stored.</summary>
    public static class SolveCommand
    {
        public static int Run(string codeOrLink, int maxMoves, int cores, Cfg cfg, TextWriter output, TextWriter error)
        {
            var level = LevelInput.TryDecode(codeOrLink, out string reason);
            if (level is null)
            {
                error.WriteLine("The level code does not decode: " + reason);
                return LevelTool.BadInput;
            }

            string? failedCheck = ExternalLevelValidations.FirstFailedCheckOrNull(level, cfg);
            if (failedCheck is not null)
            {
                error.WriteLine("The level cannot be played: " + failedCheck + " fails");
                return LevelTool.BadInput;
            }

            var result = new LevelSolver(cfg).Solve(level, maxMoves, cores);
            if (result.Solution is null)
            {
                output.WriteLine("no solution within " + maxMoves.ToString(CultureInfo.InvariantCulture) + " moves");
                return LevelTool.Failure;
            }

            output.WriteLine(string.Join(" ", (object[])result.Solution));
            output.WriteLine(result.Solution.Length.ToString(CultureInfo.InvariantCulture));
            level.ChangeSolution(result.Solution);
            output.WriteLine(LevelCodec.EncodeLevel(level));
            return LevelTool.Success;
        }
    }
}
