using System;
using System.Collections.Generic;
using System.Diagnostics;

namespace Pellgrove.Benchmarks.Host
{
    /// <summary>How the window benchmarks time a frame and sum up many.</summary>
    internal static class FrameTiming
    {
        /// <summary>Milliseconds the frame took.</summary>
        public static double Time(Action frame)
        {
            long start = Stopwatch.GetTimestamp();
            frame();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        /// <summary>The middle value; sorts the list.</summary>
        public static double Median(List<double> values)
        {
            values.Sort();
            int n = values.Count;
            return n % 2 == 1 ? values[n / 2] : (values[n / 2 - 1] + values[n / 2]) * 0.5;
        }
    }
}
