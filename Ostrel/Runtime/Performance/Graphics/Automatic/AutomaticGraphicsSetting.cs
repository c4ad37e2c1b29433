using System;

namespace Pellgrove.Ostrel.Runtime.Performance.Graphics.Automatic
{
    /// <summary>What the automatic measurement stores for one band of measured speed: a quality and a frame rate (0: the screen's).</summary>
    [Serializable]
    public sealed class AutomaticGraphicsSetting
    {
        public string analyticsIdentifier = string.Empty;
        public GraphicsQuality quality = null!;
        public int frameRateOrZero;

        public string AnalyticsIdentifier => analyticsIdentifier;

        public GraphicsQuality Quality => quality;

        public int FrameRateOrZero => frameRateOrZero;
    }
}
