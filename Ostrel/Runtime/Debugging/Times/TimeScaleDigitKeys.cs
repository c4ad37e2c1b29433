using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Global.Times;

namespace Pellgrove.Ostrel.Runtime.Debugging.Times
{
    /// <summary>
    /// Debug builds: the digit keys 0 to 9 set the debug-utilities time-scale layer to the scales of
    /// <see cref="DebuggingTimeScales.PerDigitKey"/>, so everything but the debug menu slows down or speeds up.
    /// Elsewhere it does nothing.
    /// </summary>
    public class TimeScaleDigitKeys : Component
    {
        protected override void Update()
        {
#if OSTREL_DEBUG
            for (int digit = 0; digit < DebuggingTimeScales.PerDigitKey.Count; digit++)
            {
                if (Input.GetKeyDown(KeyCode.Alpha0 + digit))
                {
                    TimeScales.Set(TimeScaling.DebugUtilities, DebuggingTimeScales.PerDigitKey[digit]);
                }
            }
#endif
        }
    }
}
