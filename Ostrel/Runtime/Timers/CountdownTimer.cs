/*
 * Holds a remaining time that the owner lowers through Update, and reports it clamped at zero or
 * as a fraction of the latest duration set.
 */
using System;

namespace Pellgrove.Ostrel.Runtime.Timers
{
    /// <summary>A time left counted down to zero by its owner's steps.</summary>
    public class CountdownTimer
    {
        public float latestDuration;
        public float timeLeft;

        public CountdownTimer(float duration, bool done)
        {
            latestDuration = duration;
            timeLeft = done ? 0f : duration;
        }

        public void StartWithDuration(float duration)
        {
            latestDuration = duration;
            timeLeft = duration;
        }

        public void Update(float time)
        {
            // The last step may carry timeLeft below zero (0.1 less 0.3 gives -0.2), which
            // GetTimeLeft hides; later steps change nothing.
            if (timeLeft > 0f)
            {
                timeLeft -= time;
            }
        }

        public bool IsDone() => timeLeft <= 0f;

        public bool IsInProgress() => !IsDone();

        public void SetDone() => timeLeft = 0f;

        public void Restart() => timeLeft = latestDuration;

        /// <summary>
        /// Leaves latestDuration alone, so after a raise beyond it the fraction left stays at 1
        /// until the time drops below that duration.
        /// </summary>
        public void EnsureTimeLeftAtLeast(float minimumTimeLeft) => timeLeft = MathF.Max(timeLeft, minimumTimeLeft);

        public float GetTimeLeft() => MathF.Max(timeLeft, 0f);

        public float GetFractionLeft() => latestDuration <= 0f ? 0f : Math.Clamp(GetTimeLeft() / latestDuration, 0f, 1f);

        public float GetFractionElapsed() => 1f - GetFractionLeft();
    }
}
