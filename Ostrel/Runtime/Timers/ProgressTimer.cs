/*
 * Keeps one running time that starts at minus the delay, passes 0 where the duration begins and is
 * done at duration plus linger. The owner moves it with Update, which also notifies the optional
 * time reactions; Progress, Done and the spill time are computed from it on request. Restart
 * rewinds the time and reactivates the reactions, while ReversedInPlace builds a separate timer
 * that runs back from the current point.
 */
using System;
using System.Globalization;
using Pellgrove.Ostrel.Runtime.Data.Curves.Core;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Reactive.Core;

namespace Pellgrove.Ostrel.Runtime.Timers
{
    /// <summary>
    /// A passive timer that maps elapsed time through a delay, a duration and a linger to an eased progress.
    /// Its owner advances it; it never reads a clock.
    /// </summary>
    public class ProgressTimer
    {
        private readonly float delay;
        private float duration;
        private readonly float linger;
        private readonly Curve curve;
        private readonly TimeReactions? timeReactions;
        private float time;

        public ProgressTimer(float delay, float duration, float linger, Curve curve, TimeReactions? timeReactions, float totalDurationOverride)
        {
            if (delay < 0f)
            {
                throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "Invalid delay: {0}", delay));
            }

            if (duration < 0f)
            {
                throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "Invalid duration: {0}", duration));
            }

            if (linger < 0f)
            {
                throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "Invalid linger: {0}", linger));
            }

            this.delay = delay;
            this.duration = duration;
            this.curve = curve;
            this.timeReactions = timeReactions;
            // A positive override sets the total length and replaces the given linger with what
            // remains: 2 with delay 0.5 and duration 1 lingers 0.5. When delay and duration
            // already exceed it, the linger is 0 and they are not shortened.
            this.linger = totalDurationOverride > 0f ? MathF.Max(totalDurationOverride - duration - delay, 0f) : linger;
            time = -delay;
        }

        public static ProgressTimer Custom(float delay, float duration, float linger, Curve curve, TimeReactions? timeReactions, float totalDurationOverride) =>
            new(delay, duration, linger, curve, timeReactions, totalDurationOverride);

        public static ProgressTimer Simple(float duration) => Custom(0f, duration, 0f, Curve.Linear, null, 0f);

        public static ProgressTimer Instant(float duration, Curve curve) => Custom(0f, duration, 0f, curve, null, 0f);

        public float Duration => duration;

        internal float Delay => delay;

        internal float Linger => linger;

        internal float Time => time;

        /// <summary>
        /// Waits for the linger too, so Progress can stand at the curve's end while this is still
        /// false.
        /// </summary>
        public bool Done => time >= duration + linger;

        public float Progress
        {
            get
            {
                float x;
                if (time < 0f)
                {
                    x = 0f;
                }
                else if (time >= duration || duration == 0f)
                {
                    // A zero duration lands here as soon as the delay is over, so the division
                    // below never sees it.
                    x = 1f;
                }
                else
                {
                    x = time / duration;
                }

                return curve.GetValue(x);
            }
        }

        public void Update(float deltaTime)
        {
            time += deltaTime;
            if (timeReactions is null)
            {
                return;
            }

            if (deltaTime != 0f)
            {
                timeReactions.Notify(time, delay, duration, linger);
            }

            // Holds on each update from the end onward, zero steps included, until a restart
            // rewinds the time.
            if (time >= duration + linger)
            {
                timeReactions.TriggerAnyRemaining();
            }
        }

        public float UpdateAndGetProgress(float deltaTime)
        {
            Update(deltaTime);
            return Progress;
        }

        public void Restart()
        {
            time = -delay;
            timeReactions?.Reactivate();
        }

        /// <summary>
        /// Delay and linger stay as they are, even a linger derived from a total override, so the
        /// total length changes with the duration.
        /// </summary>
        public void RestartWithNewDuration(float newDuration)
        {
            duration = newDuration;
            Restart();
        }

        public float GetTotalDuration() => delay + duration + linger;

        /// <summary>How far the latest steps overshot the end.</summary>
        public float GetSpillTime() => MathF.Max(time - (duration + linger), 0f);

        public float GetValue(float zeroValue, float oneValue) => zeroValue + (oneValue - zeroValue) * XFloat.ClampNormalized(Progress);

        public int GetValueRounded(float zeroValue, float oneValue) => XFloat.Round(GetValue(zeroValue, oneValue));

        /// <summary>The new timer lingers as long as this one was delayed.</summary>
        public ProgressTimer ReversedInPlace() => ReversedInPlace(delay);

        public ProgressTimer ReversedInPlaceWithoutLingering() => ReversedInPlace(0f);

        /// <summary>
        /// A timer that continues from the current value back to the start: reversed in the middle of its
        /// duration it shows the same value, then runs back as long as this one had run.
        /// </summary>
        public ProgressTimer ReversedInPlace(float newLinger)
        {
            // The old linger becomes the new delay, since running back meets the phases in
            // opposite order. The reactions are not passed on, so the reversed timer fires none.
            var reversed = new ProgressTimer(linger, duration, newLinger, curve.Reverse(), null, 0f);
            float total = delay + duration + linger;
            float elapsed = Math.Clamp(delay + time, 0f, total);
            // Skips what this timer had not yet run: with no delay, duration 1, linger 0.5 and
            // time 0.25, the new timer starts at -0.5, moves 1.25 to 0.75 and has 0.25 of its
            // duration left.
            reversed.Update(total - elapsed);
            return reversed;
        }
    }
}
