using System.Runtime.CompilerServices;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Devices
{
    /// <summary>
    /// The screen's size as layout code should see it. A minimised window reports 0×0; then the last non-zero size
    /// read in the same world is used (1×1 before any), so nothing downstream divides by zero or goes infinite.
    /// Each read remembers a non-zero size, so callers that read every frame keep it current.
    /// </summary>
    public static class Screens
    {
        private static readonly ConditionalWeakTable<World, LastSize> lastSizes = new();

        /// <summary>The screen's width in pixels, never 0.</summary>
        public static int Width() => Current().width;

        /// <summary>The screen's height in pixels, never 0.</summary>
        public static int Height() => Current().height;

        /// <summary>Width over height, from the last non-zero size (1 before any).</summary>
        public static float AspectRatio()
        {
            var size = Current();
            return (float)size.width / size.height;
        }

        private static LastSize Current()
        {
            var last = lastSizes.GetValue(World.Current, static _ => new LastSize());
            int width = Screen.width;
            int height = Screen.height;
            if (width > 0 && height > 0)
            {
                last.width = width;
                last.height = height;
            }

            return last;
        }

        private sealed class LastSize
        {
            public int width = 1;
            public int height = 1;
        }
    }
}
