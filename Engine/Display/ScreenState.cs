using System;

namespace Pellgrove.Engine
{
    /// <summary>The window of one world, as the host (or a test) reports it.</summary>
    public sealed class ScreenState
    {
        private int refreshRateReported;
        private Rect? safeAreaSet;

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
        /// The part of the window that no system bar or notch covers, in pixels from the bottom left:
        /// the whole window unless set. The desktop has no notch; a test sets one to see a layout
        /// make room for it. A set area is clipped to the window.
        /// </summary>
        public Rect safeArea
        {
            get
            {
                var whole = new Rect(0f, 0f, width, height);
                if (safeAreaSet is not Rect set)
                {
                    return whole;
                }

                float xMin = Math.Clamp(set.xMin, 0f, width);
                float yMin = Math.Clamp(set.yMin, 0f, height);
                return Rect.MinMaxRect(xMin, yMin, Math.Clamp(set.xMax, xMin, width), Math.Clamp(set.yMax, yMin, height));
            }

            set => safeAreaSet = value;
        }

        /// <summary>Back to the whole window.</summary>
        public void ResetSafeArea() => safeAreaSet = null;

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
