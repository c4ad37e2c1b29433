/*
 * Calls the level tool's entry point with two in-memory writers and keeps the exit code and both
 * texts, so tests can check a run without starting a process.
 */
using System;
using System.IO;

namespace Pellgrove.Tools.Levels.Tests
{
    /// <summary>One run of the level tool in the test's process, with what it printed.</summary>
    internal sealed class ToolRun
    {
        private ToolRun(int exitCode, string output, string error)
        {
            ExitCode = exitCode;
            Output = output;
            Error = error;
        }

        public int ExitCode { get; }

        public string Output { get; }

        public string Error { get; }

        /// <summary>
        /// Empty lines are dropped, so a blank line shows only in Output.
        /// </summary>
        public string[] Lines => Output.Split('\n', StringSplitOptions.RemoveEmptyEntries);

        public static ToolRun Of(params string[] args)
        {
            // The line end is fixed so that expected texts match on every platform.
            var output = new StringWriter { NewLine = "\n" };
            var error = new StringWriter { NewLine = "\n" };
            int exitCode = LevelTool.Run(args, output, error);
            return new ToolRun(exitCode, output.ToString(), error.ToString());
        }
    }
}
