namespace Pellgrove.Engine.Raylib
{
    /// <summary>How the host opens its window and when it stops.</summary>
    public sealed class HostOptions
    {
        public string title { get; set; } = Application.productName;

        /// <summary>The window's starting size in pixels; portrait, like a phone.</summary>
        public int width { get; set; } = 540;

        public int height { get; set; } = 960;

        /// <summary>When set, the host saves the window to this file after <see cref="frames"/> frames and stops.</summary>
        public string? screenshotPath { get; set; }

        /// <summary>Frames to draw before the screenshot (or before stopping, when more than 0 without one).</summary>
        public int frames { get; set; }
    }
}
