/*
 * Names the main and backup progress files and settles which key encrypts both. The override
 * variable's text goes through TryParseTable, and Keys.From turns the chosen table into bytes.
 * Blank text falls back to the content's table silently, malformed text with a warning.
 * AbstractProgress resolves the key once, in Awake, so a running store keeps the key it started
 * with.
 */
using System;
using System.Globalization;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;

namespace Pellgrove.Ostrel.Runtime.Persistence
{
    public static class ProgressConstants
    {
        public const string MainFileName = "p-1.dat";
        public const string BackupFileName = "b-1.dat";

        /// <summary>Sixteen comma-separated integers that replace the content's key table.</summary>
        public const string KeyOverrideVariable = "WISPEN_PROGRESS_KEY";

        public static readonly string[] AllFiles = { MainFileName, BackupFileName };

        /// <summary>The key from the override variable when it is set and well formed, else from the content's table.</summary>
        public static byte[] ResolveKey(int[] contentTable) =>
            ResolveKey(contentTable, Environment.GetEnvironmentVariable(KeyOverrideVariable));

        public static byte[] ResolveKey(int[] contentTable, string? overrideText)
        {
            if (!string.IsNullOrWhiteSpace(overrideText))
            {
                if (TryParseTable(overrideText, out int[] table))
                {
                    return Keys.From(table);
                }

                // The text itself is never logged: it is the key.
                L.WarnAlways(
                    KeyOverrideVariable + " is not " + Keys.KeyLength + " comma-separated integers from 0 up; the built-in progress key is used",
                    LC.Progress);
            }

            // A content table of the wrong length is not tolerated as a malformed override is:
            // Keys.From throws.
            return Keys.From(contentTable);
        }

        public static bool TryParseTable(string text, out int[] table)
        {
            table = Array.Empty<int>();
            string[] parts = text.Split(',');
            // Empty parts count, so sixteen numbers with a trailing comma make 17 parts and are
            // refused.
            if (parts.Length != Keys.KeyLength)
            {
                return false;
            }

            // Filled apart from the out parameter, so a failure midway still hands back an empty
            // table.
            var values = new int[parts.Length];
            for (int i = 0; i < parts.Length; i++)
            {
                // NumberStyles.None admits digits only: " 12 " passes once trimmed, while "-5",
                // "+5", an empty part and 2147483648, which overflows int, fail.
                if (!int.TryParse(parts[i].Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out values[i]))
                {
                    return false;
                }
            }

            table = values;
            return true;
        }
    }
}
