using System.Globalization;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;

namespace Pellgrove.Ostrel.Runtime.Debugging.UI
{
    /// <summary>
    /// Debug builds: writes an information line (category Graphics) whenever the screen size changes, the first size
    /// included. A minimised window's empty screen is not a size and is skipped. Elsewhere it does nothing.
    /// </summary>
    public class ResolutionTracker : Component
    {
#if OSTREL_DEBUG
        private int lastWidth;
        private int lastHeight;
#endif

        protected override void Update()
        {
#if OSTREL_DEBUG
            int width = Screen.width;
            int height = Screen.height;
            if (width <= 0 || height <= 0 || (width == lastWidth && height == lastHeight))
            {
                return;
            }

            lastWidth = width;
            lastHeight = height;
            L.Info(
                string.Format(CultureInfo.InvariantCulture, "Resolution changed to {0} x {1}", width, height),
                LC.Graphics);
#endif
        }
    }
}
