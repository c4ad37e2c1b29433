using Pellgrove.Ostrel.Runtime.Devices;
using Pellgrove.Ostrel.Runtime.Performance.Graphics.Automatic;

namespace Pellgrove.Game.Content.Services
{
    /// <summary>
    /// The one-time speed measurement on the phones: which platforms run it, how long it watches, and which setting
    /// each measured speed gets. The desktop is neither phone, so there it never runs.
    /// </summary>
    public static class AutomaticGraphicsTable
    {
        public static readonly DevicePlatform[] EnabledPlatforms = { DevicePlatform.Android, DevicePlatform.Ios };

        public const float MeasurementSeconds = 6f;
        public const int MeasurementFrames = 600;

        /// <summary>Frames this long are a hitch (loading, a notification), not the device's pace.</summary>
        public const float FrameTimeDropThreshold = 0.2f;

        public static SettingsByFps Bands()
        {
            var low = new AutomaticGraphicsSetting { analyticsIdentifier = "low-30", quality = GraphicsLevels.Low, frameRateOrZero = 30 };
            var medium = new AutomaticGraphicsSetting { analyticsIdentifier = "medium-screen", quality = GraphicsLevels.Medium, frameRateOrZero = 0 };
            var high = new AutomaticGraphicsSetting { analyticsIdentifier = "high-screen", quality = GraphicsLevels.High, frameRateOrZero = 0 };
            return new SettingsByFps
            {
                valueForLowestInput = low,
                valuesForHigherInput = new[]
                {
                    new SettingsByFpsPoint { minimumInput = 40, output = medium },
                    new SettingsByFpsPoint { minimumInput = 55, output = high },
                },
            };
        }
    }
}
