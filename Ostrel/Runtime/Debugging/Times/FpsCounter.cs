using System.Globalization;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Assets;
using Pellgrove.Ostrel.Runtime.Debugging.Toggles;
using Pellgrove.Ostrel.Runtime.Debugging.UI;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Ostrel.Runtime.Debugging.Times
{
    /// <summary>
    /// Debug builds: measures the frame rate over the last <see cref="averageOverFrames"/> real frame times, refreshes
    /// its reading every <see cref="outputFrameInterval"/> frames and shows it at the top of the screen while the
    /// <see cref="DebugToggle.FpsCounter"/> switch is on. Elsewhere it does nothing.
    /// </summary>
    public class FpsCounter : Component
    {
        public int averageOverFrames = 10;
        public int outputFrameInterval = 10;
        public ColorAsset? textColorAsset;

#if OSTREL_DEBUG
        private float[] deltas = new float[0];
        private int recorded;
        private int next;
        private int framesSinceOutput;
#endif

        /// <summary>The latest reading in frames per second; 0 until the first reading.</summary>
        public float latestFps { get; private set; }

        public string latestText => latestFps.ToString("0.0", CultureInfo.InvariantCulture) + " FPS";

        protected override void Update()
        {
#if OSTREL_DEBUG
            Measure(Time.unscaledDeltaTime);
            if (DebugToggles.IsEnabled(DebugToggle.FpsCounter))
            {
                XGui.CenteredLabelTextColor(latestText, 40, 400, 60, 40, textColorAsset is null ? DebugMenu.DefaultColor : textColorAsset.Color);
            }
#endif
        }

#if OSTREL_DEBUG
        private void Measure(float delta)
        {
            int capacity = averageOverFrames < 1 ? 1 : averageOverFrames;
            if (deltas.Length != capacity)
            {
                deltas = new float[capacity];
                recorded = 0;
                next = 0;
            }

            deltas[next] = delta;
            next = (next + 1) % capacity;
            if (recorded < capacity)
            {
                recorded++;
            }

            framesSinceOutput++;
            if (framesSinceOutput < outputFrameInterval)
            {
                return;
            }

            framesSinceOutput = 0;
            float sum = 0f;
            for (int i = 0; i < recorded; i++)
            {
                sum += deltas[i];
            }

            // Frames that took no measurable time (a paused clock) give no rate rather than an infinite one.
            latestFps = sum > 0f ? recorded / sum : 0f;
        }
#endif
    }
}
