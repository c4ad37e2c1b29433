using System;

namespace Pellgrove.Engine.Raylib
{
    /// <summary>The game's log on the console: warnings and errors always, info lines only in debug builds.</summary>
    internal sealed class ConsoleLogListener : ILogListener
    {
        public void OnLog(in LogEntry entry)
        {
#if !OSTREL_DEBUG
            if (entry.Level == LogLevel.Info)
            {
                return;
            }
#endif
            var writer = entry.Level == LogLevel.Info ? Console.Out : Console.Error;
            writer.WriteLine(entry.Level + ": " + entry.Message);
            if (entry.Exception is not null)
            {
                writer.WriteLine(entry.Exception);
            }
        }
    }
}
