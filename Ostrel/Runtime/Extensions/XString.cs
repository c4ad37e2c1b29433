/*
 * Stateless string helpers for paths, object names, display text, line splitting, number parsing
 * and repetition. Each works only from its arguments and returns a new value, and a null receiver
 * throws. Searches and number parsing ignore the user's culture, while capitalization follows it,
 * so capitalized text is for showing, not for keys.
 */
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Pellgrove.Ostrel.Runtime.Extensions
{
    public static class XString
    {
        private const string CloneSuffix = "(Clone)";

        public static string ToForwardSlashDirectoryPath(this string str)
        {
            string path = str.Replace('\\', '/');
            // At most one trailing slash goes: "a\b\" becomes "a/b", "a//" becomes "a/", and "/"
            // alone becomes empty.
            return path.EndsWith('/') ? path.Substring(0, path.Length - 1) : path;
        }

        /// <summary>
        /// A lone "\r" stays as it is; only the pair is replaced.
        /// </summary>
        public static string StandardizeNewlines(this string str) => str.Replace("\r\n", "\n");

        /// <summary>The template's name for an object the engine named "&lt;template&gt;(Clone)".</summary>
        public static string ToTemplateName(this string objectName) =>
            objectName.EndsWith(CloneSuffix, System.StringComparison.Ordinal)
                ? objectName.Substring(0, objectName.Length - CloneSuffix.Length)
                : objectName;

        /// <summary>
        /// Gives -1 when the substring is absent and 0 when it is empty.
        /// </summary>
        public static int SafeIndexOf(this string str, string substring) => str.IndexOf(substring, System.StringComparison.Ordinal);

        /// <summary>"level-editor" becomes "Level Editor"; empty parts are kept.</summary>
        public static string ToDisplayName(this string lowercaseHyphenedName)
        {
            string[] parts = lowercaseHyphenedName.Split('-');
            for (int i = 0; i < parts.Length; i++)
            {
                parts[i] = CapitalizeWord(parts[i]);
            }

            return string.Join(" ", parts);
        }

        public static string CapitalizeWord(this string word)
        {
            // Splitting "a--b" on hyphens yields an empty part, for which word[0] would throw.
            if (word.Length == 0)
            {
                return string.Empty;
            }

            return char.ToUpper(word[0], CultureInfo.CurrentCulture) + word.Substring(1);
        }

        /// <summary>The trimmed, non-empty lines of the text, broken at "\r\n", "\r" and "\n".</summary>
        public static string[] SplitLines(this string input)
        {
            var lines = new List<string>();
            // Empty pieces are kept here because the check after trimming drops them together with
            // whitespace-only lines.
            foreach (string line in input.Split(new[] { "\r\n", "\r", "\n" }, System.StringSplitOptions.None))
            {
                string trimmed = line.Trim();
                if (trimmed.Length > 0)
                {
                    lines.Add(trimmed);
                }
            }

            return lines.ToArray();
        }

        /// <summary>A decimal integer in the invariant culture; throws the platform's format or overflow error otherwise.</summary>
        public static int ParseIntSafe(this string str) => int.Parse(str, NumberStyles.Integer, CultureInfo.InvariantCulture);

        /// <summary>
        /// Commas count as group separators, not decimals: "1,234.5" gives 1234.5, but "1,5" gives
        /// 15.
        /// </summary>
        public static float ParseFloatSafe(this string str) =>
            float.Parse(str, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture);

        public static string RegexReplace(this string str, string pattern, string replacement) => Regex.Replace(str, pattern, replacement);

        public static string Repeat(this string str, int times, string? separator = null)
        {
            // The exact final length: "ab" three times with "-" is 3 * 2 + 1 * 2 = 8. A negative
            // count with non-empty text makes the StringBuilder constructor throw.
            int capacity = times * str.Length;
            // Without the times > 1 test, zero repetitions would subtract a separator's length and
            // ask for a negative capacity.
            if (separator is not null && times > 1)
            {
                capacity += separator.Length * (times - 1);
            }

            var text = new StringBuilder(capacity);
            for (int i = 0; i < times; i++)
            {
                text.Append(str);
                if (separator is not null && i < times - 1)
                {
                    text.Append(separator);
                }
            }

            return text.ToString();
        }
    }
}
