/*
 * Checks that a listener pushed with Log.PushScope receives lines from its own thread and from
 * threads started inside the scope, and none after the scope is disposed.
 */
using System.Collections.Generic;
using System.Threading;
using Xunit;

namespace Pellgrove.Engine.Tests
{
    public class LogTests
    {
        private sealed class Collect : ILogListener
        {
            public readonly List<LogEntry> Entries = new();

            public void OnLog(in LogEntry entry)
            {
                // Entries can arrive from several threads, and List is not thread-safe.
                lock (Entries)
                {
                    Entries.Add(entry);
                }
            }
        }

        [Fact]
        public void ScopedListenerSeesLinesFromThreadsStartedInsideTheScopeOnly()
        {
            var inside = new Collect();
            using (Log.PushScope(inside))
            {
                Log.Warning("main");
                var thread = new Thread(() => Log.Error("worker"));
                thread.Start();
                // Joining before the scope ends fixes the order of the two entries and makes the
                // list complete before it is read.
                thread.Join();
            }

            Log.Warning("after the scope");

            Assert.Equal(new[] { "main", "worker" }, inside.Entries.ConvertAll(e => e.Message));
            Assert.Equal(LogLevel.Error, inside.Entries[1].Level);
        }
    }
}
