namespace Pellgrove.Engine
{
    /// <summary>The current world's window: size in pixels, density, refresh rate, sleep setting.</summary>
    public static class Screen
    {
        private static ScreenState State => World.Current.screen;

        public static int width => State.width;

        public static int height => State.height;

        public static float dpi => State.dpi;

        public static int refreshRate => State.refreshRate;

        /// <summary>The part of the window that no system bar or notch covers: all of it on the desktop (see <see cref="ScreenState.safeArea"/>).</summary>
        public static Rect safeArea => State.safeArea;

        public static int sleepTimeout
        {
            get => State.sleepTimeout;
            set => State.sleepTimeout = value;
        }
    }
}
