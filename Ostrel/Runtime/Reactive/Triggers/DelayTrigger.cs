/*
 * Counts down from delaySeconds in Update, by the delta time of the chosen time scaling, and then
 * fires its reaction list.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.Reactive.Core;
using Pellgrove.Ostrel.Runtime.Timers;

namespace Pellgrove.Ostrel.Runtime.Reactive.Triggers
{
    /// <summary>Fires its reactions once, a delay after its creation.</summary>
    public class DelayTrigger : Component
    {
        public TimeScaling timeScaling;
        public float delaySeconds;
        public Reactions reactions = new();

        private CountdownTimer delayTimer = null!;
        private bool active;

        protected override void Awake()
        {
            // delaySeconds is read only here, so changing it later does not affect the running
            // countdown.
            delayTimer = new CountdownTimer(delaySeconds, false);
            active = true;
        }

        protected override void Update()
        {
            if (!active)
            {
                return;
            }

            delayTimer.Update(TimeScales.GetDeltaTime(timeScaling, false));
            if (delayTimer.IsDone())
            {
                // Cleared before firing, so that an exception from a reaction does not make the
                // next frame fire the list again.
                active = false;
                reactions.Trigger();
            }
        }
    }
}
