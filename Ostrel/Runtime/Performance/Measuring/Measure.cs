using System;
using System.Diagnostics;
using System.Globalization;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Performance.Measuring
{
    /// <summary>Times one piece of work and writes how long it took (Debug builds; elsewhere it only runs the work).</summary>
    public static class Measure
    {
        public static void Time(Action action, string operation)
        {
            ArgumentNullException.ThrowIfNull(action);
#if OSTREL_DEBUG
            var clock = Stopwatch.StartNew();
            action();
            clock.Stop();
            Log.Info(Capitalized(operation) + " took: " + clock.Elapsed.TotalMilliseconds.ToString("0.###", CultureInfo.InvariantCulture) + " ms");
#else
            action();
#endif
        }

        private static string Capitalized(string operation) =>
            string.IsNullOrEmpty(operation) ? string.Empty : char.ToUpperInvariant(operation[0]) + operation.Substring(1);
    }
}
