/*
 * Records log entries for a test from construction, which registers it through Log.PushScope,
 * until Dispose ends that scope. OnLog and Entries lock the same list, so entries may arrive on
 * one thread while another reads.
 */
using System;
using System.Collections.Generic;
using System.Linq;

namespace Pellgrove.Engine.Tests
{
    /// <summary>Collects the log lines of the test's own execution context.</summary>
    internal sealed class LogCapture : ILogListener, IDisposable
    {
        private readonly List<LogEntry> entries = new();
        private readonly IDisposable scope;

        public LogCapture()
        {
            scope = Log.PushScope(this);
        }

        public IReadOnlyList<LogEntry> Entries
        {
            get
            {
                lock (entries)
                {
                    // A copy is returned, so the caller can enumerate it outside the lock while
                    // OnLog goes on adding.
                    return entries.ToList();
                }
            }
        }

        public IEnumerable<string> Warnings => Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message);

        public void OnLog(in LogEntry entry)
        {
            lock (entries)
            {
                entries.Add(entry);
            }
        }

        public void Dispose() => scope.Dispose();
    }
}
