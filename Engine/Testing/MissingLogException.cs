/*
 * Builds the failure for log lines a test announced but never got. The message names each
 * outstanding level and substring, then everything that was logged, so a near miss such as the
 * right text at the wrong level can be spotted.
 */
using System;
using System.Collections.Generic;
using System.Text;

namespace Pellgrove.Engine.Testing
{
    /// <summary>A test world was told to expect log lines that never arrived.</summary>
    public sealed class MissingLogException : Exception
    {
        public MissingLogException(IReadOnlyList<(LogLevel Level, string Substring)> missing, IReadOnlyList<LogEntry> logged)
            : base(Describe(missing, logged))
        {
            this.missing = missing;
        }

        public IReadOnlyList<(LogLevel Level, string Substring)> missing { get; }

        /// <summary>
        /// Static because it runs as an argument to the base constructor, before the instance can
        /// be used.
        /// </summary>
        private static string Describe(IReadOnlyList<(LogLevel Level, string Substring)> missing, IReadOnlyList<LogEntry> logged)
        {
            var text = new StringBuilder("Expected log lines never arrived in the test world:");
            foreach (var (level, substring) in missing)
            {
                text.AppendLine().Append(level).Append(": \"").Append(substring).Append('"');
            }

            text.AppendLine().Append("Logged instead:");
            // An empty log ends the message with "Logged instead: nothing" on one line; otherwise
            // each entry gets its own line.
            if (logged.Count == 0)
            {
                text.Append(" nothing");
            }

            foreach (var entry in logged)
            {
                text.AppendLine().Append(entry.Level).Append(": ").Append(entry.Message);
            }

            return text.ToString();
        }
    }
}
