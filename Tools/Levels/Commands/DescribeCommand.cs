/*
 * Decodes the level and prints what its ToString gives; when decoding fails, nothing goes to the
 * output and the bad-input code is returned.
 */
using System.IO;

namespace Pellgrove.Tools.Levels.Commands
{
    /// <summary>The level's text form.</summary>
    public static class DescribeCommand
    {
        public static int Run(string codeOrLink, TextWriter output, TextWriter error)
        {
            var level = LevelInput.DecodeOrReport(codeOrLink, error);
            if (level is null)
            {
                return LevelTool.BadInput;
            }

            output.WriteLine(level.ToString());
            return LevelTool.Success;
        }
    }
}
