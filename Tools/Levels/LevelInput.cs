using System;
using System.IO;
using Pellgrove.Game.Content.Levels;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Serialization.Levels.Encoding;

namespace Pellgrove.Tools.Levels
{
    /// <summary>A level given on the command line as a bare code, a deep link, a web link, or a ".level" file with a drawn board.</summary>
    public static class LevelInput
    {
        public const string BoardFileExtension = ".level";

        /// <summary>The code inside a link, or the text itself when it is no link.</summary>
        public static string ExtractCode(string codeOrLink) => LevelStrings.CodeOf(codeOrLink);

        /// <summary>The decoded level, or none after telling why, naming the text, when it holds no level this game can read.</summary>
        public static LevelDef? DecodeOrReport(string codeOrLink, System.IO.TextWriter error)
        {
            var level = TryDecode(codeOrLink, out string reason);
            if (level is null)
            {
                error.WriteLine("The level code does not decode: " + reason + " (in \"" + codeOrLink + "\")");
            }

            return level;
        }

        /// <summary>The decoded level, or none with the reason when the text holds no level this game can read.</summary>
        public static LevelDef? TryDecode(string codeOrLink, out string error)
        {
            if (codeOrLink.Trim().EndsWith(BoardFileExtension, StringComparison.Ordinal))
            {
                return TryRead(codeOrLink.Trim(), out error);
            }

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

        private static LevelDef? TryRead(string path, out string error)
        {
            try
            {
                var level = LevelText.Parse(File.ReadAllText(path), Path.GetFileName(path));
                error = string.Empty;
                return level;
            }
            catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
            {
                error = e.Message;
                return null;
            }
        }
    }
}
