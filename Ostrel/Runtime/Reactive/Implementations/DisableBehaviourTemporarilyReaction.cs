/*
 * Switches a component off in Trigger and counts timeRemaining down in Update, which switches it
 * on again when the count runs out.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.Reactive.Core;

namespace Pellgrove.Ostrel.Runtime.Reactive.Implementations
{
    /// <summary>Disables a behaviour for a while, then enables it again.</summary>
    public class DisableBehaviourTemporarilyReaction : Component, Reaction
    {
        public Component behaviour = null!;
        public float disabledTime;
        public TimeScaling timeScaling;
        public float timeRemaining;

        public void Trigger()
        {
            Required.Object(behaviour, this).enabled = false;
            // A trigger during the countdown starts the full time again rather than adding to what
            // is left.
            timeRemaining = disabledTime;
        }

        public bool IsComplete() => timeRemaining <= 0f;

        protected override void Update()
        {
            // Zero means idle; without this return, each idle frame would enable the behaviour
            // again and override any other code that had disabled it.
            if (timeRemaining <= 0f)
            {
                return;
            }

            timeRemaining -= TimeScales.GetDeltaTime(timeScaling, false);
            if (timeRemaining <= 0f)
            {
                timeRemaining = 0f;
                Required.Object(behaviour, this).enabled = true;
            }
        }
    }
}
