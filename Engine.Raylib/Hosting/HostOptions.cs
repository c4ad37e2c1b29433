namespace Pellgrove.Engine.Raylib
{
    /// <summary>How the host opens its window and when it stops.</summary>
    public sealed class HostOptions
    {
        /// <summary>The most pixels a window may have (4096×4096): every frame is drawn off-screen at that size too.</summary>
        public const long MaxPixels = 4096L * 4096L;

        public string title { get; set; } = Application.productName;

        /// <summary>The window's starting size in pixels; portrait, like a phone.</summary>
        public int width { get; set; } = 540;

        public int height { get; set; } = 960;

        /// <summary>Edge smoothing of the window, fixed when it opens (quality levels may choose it later).</summary>
        public Multisampling multisampling { get; set; } = Multisampling.FourSamples;

        /// <summary>When set, the host saves the window to this file after <see cref="frames"/> frames and stops.</summary>
        public string? screenshotPath { get; set; }

        /// <summary>Frames to draw before the screenshot (or before stopping, when more than 0 without one).</summary>
        public int frames { get; set; }

        /// <summary>
        /// Seconds of game time each drawn frame advances, whatever the real clock did; 0 follows the
        /// real clock. A screenshot uses 1/60 s unless told otherwise, so its frame count names a moment
        /// of game time and the same moment always looks the same.
        /// </summary>
        public float? fixedFrameSeconds { get; set; }

        /// <summary>The game time per frame this run uses: 0 for the real clock.</summary>
        public float frameSeconds => fixedFrameSeconds ?? (screenshotPath is not null ? 1f / 60f : 0f);
    }
}
