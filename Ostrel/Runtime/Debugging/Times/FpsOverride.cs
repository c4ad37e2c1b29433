using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Debugging.Times
{
    /// <summary>
    /// Holds the target frame rate at <see cref="fps"/> while enabled, in every build, and hands back the rate other
    /// code asked for meanwhile when disabled. A developer utility: shipped scenes must not place it.
    /// </summary>
    public class FpsOverride : Component
    {
        public int fps = 20;
        public int previousFrameFps = 20;
        public int latestFpsSetByProductionCode;

        protected override void Update()
        {
            int current = Application.targetFrameRate;
            Application.targetFrameRate = fps;
            if (current != fps && fps == previousFrameFps)
            {
                // The override itself did not change since the last frame, so someone else set the rate.
                latestFpsSetByProductionCode = current;
            }

            previousFrameFps = fps;
        }

        protected override void OnDisable()
        {
            if (latestFpsSetByProductionCode != 0)
            {
                Application.targetFrameRate = latestFpsSetByProductionCode;
            }
        }
    }
}
