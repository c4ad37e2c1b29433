/*
 * Builds the failure for errors a test did not announce. The message lists every entry given, and
 * the first exception found among them becomes the inner exception, which keeps its stack trace
 * visible in the test report.
 */
using System;
using System.Collections.Generic;
using System.Text;

namespace Pellgrove.Engine.Testing
{
    /// <summary>Errors or exceptions were logged in a test world that the test did not expect.</summary>
    public sealed class UnexpectedLogException : Exception
    {
        public UnexpectedLogException(IReadOnlyList<LogEntry> entries)
            : base(Describe(entries), FirstException(entries))
        {
            this.entries = entries;
        }

        public IReadOnlyList<LogEntry> entries { get; }

        private static string Describe(IReadOnlyList<LogEntry> entries)
        {
            var text = new StringBuilder("Unexpected log lines in the test world:");
            foreach (var entry in entries)
            {
                text.AppendLine().Append(entry.Level).Append(": ").Append(entry.Message);
            }

            return text.ToString();
        }

        /// <summary>
        /// Follows the order of the entries; exceptions after the first are reachable only through
        /// the entries property. Null when no line carried one.
        /// </summary>
        private static Exception? FirstException(IReadOnlyList<LogEntry> entries)
        {
            foreach (var entry in entries)
            {
                if (entry.Exception is not null)
                {
                    return entry.Exception;
                }
            }

            return null;
        }
    }
}
