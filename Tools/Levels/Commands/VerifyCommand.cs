/*
 * Decodes a level, puts it through the external checks, and only then works out its status and
 * checks its stored solution. Each stage guards the next, so a null level or a failed check ends
 * Run early. Findings go to output as text, and the exit code sums them up.
 */
using System.Globalization;
using System.IO;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.LevelEditing.Validation;

namespace Pellgrove.Tools.Levels.Commands
{
    /// <summary>
    /// The checks a received level goes through: its status, or the first check it fails, then whether its stored
    /// solution completes it. A level that fails a check is never played: the rules assume declared codes.
    /// </summary>
    public static class VerifyCommand
    {
        public static int Run(string codeOrLink, Cfg cfg, TextWriter output, TextWriter error)
        {
            var level = LevelInput.DecodeOrReport(codeOrLink, error);
            if (level is null)
            {
                // DecodeOrReport has already written the reason to error, so only the exit code is
                // left to give.
                return LevelTool.BadInput;
            }

            string? failedCheck = ExternalLevelValidations.FirstFailedCheckOrNull(level, cfg);
            if (failedCheck is not null)
            {
                output.WriteLine("invalid: " + failedCheck);
                output.WriteLine("solution: not checked");
                return LevelTool.Failure;
            }

            var status = LevelStatuses.GetStatus(level, cfg);
            output.WriteLine(status.ToString());
            var check = SolutionCheck.Run(level, cfg);
            output.WriteLine(Describe(check));
            // Both must hold: a solution that completes still gives Failure when the status is
            // anything but Complete.
            return status == LevelStatus.Complete && check.Completes ? LevelTool.Success : LevelTool.Failure;
        }

        public static string Describe(SolutionCheckResult check) => check.failure switch
        {
            SolutionCheckFailure.None => "solution: completes in " + Number(check.moveNumber) + " moves",
            SolutionCheckFailure.NoSolution => "solution: none",
            _ => "solution: fails at move " + Number(check.moveNumber) + " with " + FailureName(check.failure),
        };

        /// <summary>
        /// Renames two failures and prints the others by their enum name, so NotCompleted at move 5
        /// reads "solution: fails at move 5 with LevelOngoing".
        /// </summary>
        private static string FailureName(SolutionCheckFailure failure) => failure switch
        {
            SolutionCheckFailure.AlreadyCompleted => "LevelCompleted",
            SolutionCheckFailure.NotCompleted => "LevelOngoing",
            _ => failure.ToString(),
        };

        private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
    }
}
