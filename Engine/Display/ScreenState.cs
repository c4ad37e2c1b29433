using System;

namespace Pellgrove.Engine
{
    /// <summary>The window of one world, as the host (or a test) reports it.</summary>
    public sealed class ScreenState
    {
        private int refreshRateReported;

        public int width { get; private set; } = 1080;

        public int height { get; private set; } = 1920;

        public float dpi { get; set; } = 96f;

        /// <summary>Hertz; 60 where the system reports 0 (unknown).</summary>
        public int refreshRate
        {
            get => refreshRateReported > 0 ? refreshRateReported : 60;
            set => refreshRateReported = value;
        }

        public int sleepTimeout { get; set; } = SleepTimeout.SystemSetting;

        public void SetSize(int width, int height)
        {
            if (width < 0 || height < 0)
            {
                throw new ArgumentOutOfRangeException(nameof(width), "A screen size is 0 or more");
            }

            this.width = width;
            this.height = height;
        }
    }
}
