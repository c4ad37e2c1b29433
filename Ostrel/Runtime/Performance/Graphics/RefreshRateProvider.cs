using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Performance.Graphics
{
    /// <summary>How often the screen shows a new picture, in whole hertz.</summary>
    public interface RefreshRateProvider
    {
        /// <summary>The screen the current world's host reports; 60 where it reports 0 or less.</summary>
        public static readonly RefreshRateProvider Instance = new DeviceRefreshRateProvider();

        int GetCurrentScreenRefreshRate();

        public sealed class DeviceRefreshRateProvider : RefreshRateProvider
        {
            public const int UnknownRate = 60;

            public int GetCurrentScreenRefreshRate()
            {
                int rate = Screen.refreshRate;
                return rate > 0 ? rate : UnknownRate;
            }
        }
    }
}
