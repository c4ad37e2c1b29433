using System.Collections.Generic;
using System.Threading;

namespace Pellgrove.Engine.Tests.Core
{
    /// <summary>The calls recorded by <see cref="Recorder"/> components in the running test.</summary>
    internal static class CallLog
    {
        private static readonly AsyncLocal<List<string>?> current = new();

        public static List<string> Begin()
        {
            var log = new List<string>();
            current.Value = log;
            return log;
        }

        public static void Add(string line) => current.Value?.Add(line);
    }
}
