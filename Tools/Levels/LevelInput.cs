using System;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Serialization.Levels.Encoding;

namespace Pellgrove.Tools.Levels
{
    /// <summary>A level given on the command line as a bare code, a deep link or a web link.</summary>
    public static class LevelInput
    {
        /// <summary>The code inside a link, or the text itself when it is no link.</summary>
        public static string ExtractCode(string codeOrLink) => LevelStrings.CodeOf(codeOrLink);

        /// <summary>The decoded level, or none with the reason when the text holds no level this game can read.</summary>
        public static LevelDef? TryDecode(string codeOrLink, out string error)
        {
            try
            {
                var level = LevelCodec.DecodeLevel(ExtractCode(codeOrLink));
                error = string.Empty;
                return level;
            }
            catch (Exception e) when (e is FormatException or ArgumentException or IndexOutOfRangeException or UnrecognizedLevelVersionException)
            {
                error = e.Message;
                return null;
            }
        }
    }
}
