/*
 * Compares a timer's time with one computed point and fires a component through ReactionAdapter
 * once that point is reached. The caller runs Notify as time advances, can use TriggerIfRemaining
 * to fire what is still waiting, and calls Reactivate to arm it again. The deactivated flag ties
 * these together: Trigger sets it, and Notify and TriggerIfRemaining do nothing while it is set.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Timers;

namespace Pellgrove.Ostrel.Runtime.Reactive.Core
{
    /// <summary>One reaction tied to a point of a timer, fired once between two reactivations.</summary>
    [Serializable]
    public class TimeReaction
    {
        public TimerEvent timerEvent;
        public TimerOffsetType offsetType;
        public float offsetValue;
        public Component reaction = null!;
        public bool deactivated;

        public void Notify(float time, float delay, float duration, float linger)
        {
            if (deactivated)
            {
                return;
            }

            // Time zero is the start of the duration, so the delay lies in negative time: with
            // delay 2, duration 5 and linger 1, the four points are -2, 0, 5 and 6.
            float point = timerEvent switch
            {
                TimerEvent.DelayStart => -delay,
                TimerEvent.DurationStart => 0f,
                TimerEvent.DurationEnd => duration,
                _ => duration + linger,
            };
            // An offset may be negative: DurationMultiplier with -0.5 and duration 5 gives -2.5,
            // so a DurationEnd reaction fires from time 2.5.
            float offset = offsetType switch
            {
                TimerOffsetType.Absolute => offsetValue,
                TimerOffsetType.DelayMultiplier => offsetValue * delay,
                TimerOffsetType.DurationMultiplier => offsetValue * duration,
                _ => offsetValue * linger,
            };
            // Tests for at or past the point, because time advances in steps and can jump over the
            // exact value.
            if (time >= point + offset)
            {
                Trigger();
            }
        }

        /// <summary>Fires even when it has fired already.</summary>
        public void Trigger()
        {
            deactivated = true;
            ReactionAdapter.Trigger(reaction);
        }

        public void TriggerIfRemaining()
        {
            if (!deactivated)
            {
                Trigger();
            }
        }

        public void Reactivate() => deactivated = false;
    }
}
