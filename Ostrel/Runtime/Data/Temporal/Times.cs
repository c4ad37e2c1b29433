using System;
using System.Globalization;

namespace Pellgrove.Ostrel.Runtime.Data.Temporal
{
    /// <summary>Arithmetic and text forms of UTC time stamps in ticks of 100 nanoseconds.</summary>
    public static class Times
    {
        public const long TicksPerSecond = 10_000_000L;

        public static long AddSeconds(long timeTicks, long seconds) => timeTicks + seconds * TicksPerSecond;

        /// <summary>The smallest whole number of seconds not below the ticks; 0 for negative ticks.</summary>
        public static long ToSecondsCeil(long ticks)
        {
            if (ticks < 0)
            {
                return 0;
            }

            return (long)Math.Ceiling(ticks / (double)TicksPerSecond);
        }

        /// <summary>A countdown text: "1:02:05" from an hour on, "1:05" from a minute on, else "7".</summary>
        public static string ToHmsText(long seconds)
        {
            CultureInfo invariant = CultureInfo.InvariantCulture;
            if (seconds >= 3600)
            {
                return (seconds / 3600).ToString(invariant) + ":" + (seconds / 60 % 60).ToString("D2", invariant) + ":"
                    + (seconds % 60).ToString("D2", invariant);
            }

            if (seconds >= 60)
            {
                return (seconds / 60).ToString(invariant) + ":" + (seconds % 60).ToString("D2", invariant);
            }

            return seconds.ToString(invariant);
        }
    }
}
