using System.IO;
using Pellgrove.Game.Content.Levels;

namespace Pellgrove.Tools.Levels.Commands
{
    /// <summary>The level drawn as a board in the notation of ".level" files, ready to keep beside its code.</summary>
    public static class BoardCommand
    {
        public static int Run(string codeOrLink, TextWriter output, TextWriter error)
        {
            var level = LevelInput.DecodeOrReport(codeOrLink, error);
            if (level is null)
            {
                return LevelTool.BadInput;
            }

            output.Write(LevelText.Write(level));
            return LevelTool.Success;
        }
    }
}
