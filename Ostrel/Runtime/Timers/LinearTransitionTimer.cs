/*
 * Wraps a linear ProgressTimer without delay or linger, and turns each step into the part of its
 * time that counts for a rising or falling transition.
 */
using System;
using Pellgrove.Ostrel.Runtime.Data.Curves.Core;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Timers
{
    /// <summary>Serves transitions that can be reversed midway.</summary>
    public class LinearTransitionTimer
    {
        private readonly ProgressTimer timer;

        public LinearTransitionTimer(float transitionDuration)
        {
            timer = ProgressTimer.Instant(transitionDuration, Curve.Linear);
        }

        public void Restart() => timer.Restart();

        public bool IsDone() => timer.Done;

        public float GetSpillTime() => timer.GetSpillTime();

        /// <summary>The share of this step's time, weighted by how far the transition has come.</summary>
        public float GetAdjustedTransitionTime(float elapsedTime, AnimationTransitionDirection direction)
        {
            float before = timer.Progress;
            timer.Update(elapsedTime);
            // Progress is linear in time, so the mean of both ends is the step's average weight.
            float mean = (before + timer.Progress) / 2f;
            float factor = direction switch
            {
                AnimationTransitionDirection.Increasing => mean,
                AnimationTransitionDirection.Decreasing => 1f - mean,
                _ => throw new UnrecognizedValueException(direction),
            };
            // Time past the end does not count: with duration 1, a step of 0.8 from progress 0.5
            // spills 0.3 and uses 0.5, giving 0.375 when increasing and 0.125 when decreasing.
            float used = timer.Done ? MathF.Max(elapsedTime - timer.GetSpillTime(), 0f) : elapsedTime;
            return factor * used;
        }
    }
}
