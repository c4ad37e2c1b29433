using System;

namespace Pellgrove.Engine
{
    /// <summary>The window of one world, as the host (or a test) reports it.</summary>
    public sealed class ScreenState
    {
        private int refreshRateReported;
        private Rect? safeAreaReported;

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

        /// <summary>
        /// The part of the window that no system bar or notch covers, in pixels from the bottom left: the whole
        /// window unless a host (or a test standing in for a phone) reports less. Kept inside the window.
        /// </summary>
        public Rect safeArea
        {
            get
            {
                var window = new Rect(0f, 0f, width, height);
                if (safeAreaReported is not { } reported)
                {
                    return window;
                }

                float xMin = Math.Clamp(reported.xMin, 0f, width);
                float yMin = Math.Clamp(reported.yMin, 0f, height);
                return Rect.MinMaxRect(xMin, yMin, Math.Clamp(reported.xMax, xMin, width), Math.Clamp(reported.yMax, yMin, height));
            }
        }

        /// <summary>Reports the uncovered part of the window; null for all of it.</summary>
        public void SetSafeArea(Rect? area) => safeAreaReported = area;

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
