using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Global.Times;

namespace Pellgrove.Ostrel.Runtime.Debugging.Times
{
    /// <summary>
    /// Releasing <see cref="keyCode"/> starts or stops flipping the debug-utilities time-scale layer between 0 and 1
    /// every frame, which steps the game at half speed frame by frame; stopping leaves the layer at 1. Active in every
    /// build: shipped scenes must not place it.
    /// </summary>
    public class TimeScaleFlipper : Component
    {
        public bool active;
        public KeyCode keyCode;

        protected override void Update()
        {
            if (Input.GetKeyUp(keyCode))
            {
                active = !active;
                if (!active)
                {
                    TimeScales.Set(TimeScaling.DebugUtilities, 1f);
                }
            }

            if (active)
            {
                TimeScales.Set(TimeScaling.DebugUtilities, TimeScales.GetIsolated(TimeScaling.DebugUtilities) > 0.5f ? 0f : 1f);
            }
        }
    }
}
