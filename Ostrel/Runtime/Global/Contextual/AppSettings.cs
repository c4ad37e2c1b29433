using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.UI.Positioning;

namespace Pellgrove.Ostrel.Runtime.Global.Contextual
{
    /// <summary>Applies the application-wide settings once, when the game scene is created.</summary>
    public class AppSettings : Component
    {
        public float maxDeltaTime;
        public bool multiTouch;
        public bool keepScreenAwake;

        protected override void Awake()
        {
            // Both caps alike, so the unscaled and the layered deltas never outrun the engine's.
            Time.maximumDeltaTime = maxDeltaTime;
            TimeScales.maximumDeltaTime = maxDeltaTime;
            Input.multiTouchEnabled = multiTouch;
            Screen.sleepTimeout = keepScreenAwake ? SleepTimeout.NeverSleep : SleepTimeout.SystemSetting;
            DeferSystemGestures.None();
        }
    }
}
