using System;

namespace Pellgrove.Game.Runtime.Serialization.Levels.Encoding
{
    public static class LevelStrings
    {
        public const string DeepLinkScheme = "wispen2://";

        /// <summary>
        /// The level code of a deep link (after its last "/") or of any other link (after its last "#"). The code itself is
        /// not checked here.
        /// </summary>
        public static string ExtractFrom(string link)
        {
            ArgumentNullException.ThrowIfNull(link);
            string trimmed = link.Trim();
            string separator;
            if (trimmed.StartsWith(DeepLinkScheme, StringComparison.Ordinal))
            {
                separator = "/";
            }
            else if (trimmed.Contains('#', StringComparison.Ordinal))
            {
                separator = "#";
            }
            else
            {
                throw new ArgumentException("Invalid level link: " + link);
            }

            int start = GetIndexAfterLast(trimmed, separator);
            if (start >= trimmed.Length)
            {
                throw new ArgumentException("Invalid level link: " + link);
            }

            return trimmed[start..];
        }

        /// <summary>The code inside a link, or the text itself (trimmed) when it is no link.</summary>
        public static string CodeOf(string codeOrLink)
        {
            ArgumentNullException.ThrowIfNull(codeOrLink);
            string trimmed = codeOrLink.Trim();
            return trimmed.StartsWith(DeepLinkScheme, StringComparison.Ordinal) || trimmed.Contains('#', StringComparison.Ordinal)
                ? ExtractFrom(trimmed)
                : trimmed;
        }

        /// <summary>One past the last occurrence of the separator; 0 when there is none.</summary>
        public static int GetIndexAfterLast(string text, string separator)
        {
            int index = text.LastIndexOf(separator, StringComparison.Ordinal);
            return index < 0 ? 0 : index + separator.Length;
        }
    }
}
