using System;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Integrations.Analytics
{
    /// <summary>Lets through at most <see cref="cap"/> events per day of the player's local calendar.</summary>
    [Serializable]
    public sealed class EventCap
    {
        public int cap;
        public bool capTimeSet;
        public DateTime capTime;
        public int eventsFired;

        /// <summary>Whether one more event may go out today; counts it when it may. The name is not looked at.</summary>
        public bool ShouldFire(string eventName)
        {
            if (!capTimeSet)
            {
                capTime = LocalNow();
                capTimeSet = true;
            }

            var now = LocalNow();
            if (NewDay(now))
            {
                capTime = now;
                eventsFired = 0;
            }

            if (eventsFired < cap)
            {
                eventsFired++;
                return true;
            }

            return false;
        }

        public bool NewDay(DateTime now) => now.Year != capTime.Year || now.DayOfYear != capTime.DayOfYear;

        private static DateTime LocalNow() => Time.utcNow.ToLocalTime();
    }
}
