using System;
using System.Globalization;
using Pellgrove.Ostrel.Runtime.Data.Curves.Core;
using Pellgrove.Ostrel.Runtime.Reactive.Core;

namespace Pellgrove.Ostrel.Runtime.Timers
{
    /// <summary>
    /// Repeats a curve a number of times or endlessly, optionally back and forth, advanced by its owner.
    /// Every loop is a delay, the curve's duration and a linger; the last loop adds a final linger.
    /// </summary>
    public class LoopTimer
    {
        // Beyond this many loops in one step (a stall, a jump in time), the timer lands in the loop the step
        // ends in at once, and the time reactions of the loops passed over fire once rather than once a loop.
        private const int MaxLoopsPassedOneByOne = 16;

        private readonly int loops;
        private readonly float initialDelay;
        private readonly float delay;
        private readonly float duration;
        private readonly float linger;
        private readonly float finalLinger;
        private readonly float feedTime;
        private readonly Curve curve;
        private readonly bool alternate;
        private readonly TimeReactions? timeReactions;
        private readonly float curveZero;
        private readonly float curveOne;
        private int loopIndex;
        private float time;

        public LoopTimer(int loops, float initialDelay, float delay, float duration, float linger, float finalLinger, float feedTime,
            Curve curve, bool alternate, TimeReactions? timeReactions)
        {
            Check(initialDelay < 0f, nameof(initialDelay), initialDelay);
            Check(delay < 0f, nameof(delay), delay);
            Check(duration <= 0f, nameof(duration), duration);
            Check(linger < 0f, nameof(linger), linger);
            Check(finalLinger < 0f, nameof(finalLinger), finalLinger);
            Check(feedTime < 0f, nameof(feedTime), feedTime);

            this.loops = loops;
            this.initialDelay = initialDelay;
            this.delay = delay;
            this.duration = duration;
            this.linger = linger;
            this.finalLinger = finalLinger;
            this.feedTime = feedTime;
            this.curve = curve;
            this.alternate = alternate;
            // Kept even while empty: the list is shared with its owner, so reactions added later fire too.
            this.timeReactions = timeReactions;
            curveZero = curve.GetValue(0f);
            curveOne = curve.GetValue(1f);
            Restart();
        }

        public float Progress { get; private set; }

        public bool Done { get; private set; }

        internal int LoopIndex => loopIndex;

        public void Restart()
        {
            Done = false;
            loopIndex = 0;
            Progress = curveZero;
            time = -initialDelay;
            timeReactions?.Reactivate();
            if (feedTime > 0f)
            {
                Update(feedTime);
            }
        }

        public void Update(float deltaTime)
        {
            if (!float.IsFinite(deltaTime))
            {
                throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "Invalid deltaTime: {0}", deltaTime));
            }

            if (Done)
            {
                return;
            }

            time += MathF.Max(deltaTime, 0f);
            if (time < 0f)
            {
                Progress = curveZero;
                return;
            }

            float cycle = delay + duration + linger;
            float endValue = alternate && loops % 2 == 0 ? curveZero : curveOne;
            while (true)
            {
                if (loops != 0 && loopIndex >= loops - 1)
                {
                    if (time >= cycle + finalLinger)
                    {
                        Progress = endValue;
                        Done = true;
                        timeReactions?.TriggerAnyRemaining();
                        return;
                    }

                    if (time >= cycle)
                    {
                        Progress = endValue;
                        timeReactions?.TriggerAnyRemaining();
                        return;
                    }

                    break;
                }

                if (time < cycle)
                {
                    break;
                }

                double passes = Math.Floor(time / (double)cycle);
                if (loops != 0)
                {
                    passes = Math.Min(passes, loops - 1 - loopIndex);
                }

                if (passes > MaxLoopsPassedOneByOne)
                {
                    PassManyLoops(passes, cycle);
                    continue;
                }

                time = MathF.Max(time - cycle, 0f);
                loopIndex++;
                if (timeReactions is not null)
                {
                    timeReactions.TriggerAnyRemaining();
                    timeReactions.Reactivate();
                }
            }

            float t = time - delay;
            bool backwards = alternate && loopIndex % 2 == 1;
            if (t <= 0f)
            {
                Progress = backwards ? curveOne : curveZero;
            }
            else if (t >= duration)
            {
                Progress = backwards ? curveZero : curveOne;
            }
            else
            {
                float p = Math.Clamp(t / duration, 0f, 1f);
                Progress = curve.GetValue(backwards ? 1f - p : p);
            }

            if (deltaTime > 0f && timeReactions is not null)
            {
                timeReactions.Notify(t, delay, duration, linger);
            }
        }

        private void PassManyLoops(double passes, float cycle)
        {
            if (timeReactions is not null)
            {
                // The rest of the current loop, then once for all the loops passed over.
                timeReactions.TriggerAnyRemaining();
                timeReactions.Reactivate();
                timeReactions.TriggerAnyRemaining();
                timeReactions.Reactivate();
            }

            // An endless timer keeps only the remainder, which a float holds exactly however long the step was.
            time = loops == 0 ? (float)(time % (double)cycle) : (float)Math.Max(time - passes * cycle, 0.0);

            // Only the parity of an endless timer's loop index matters (which way an alternating loop runs).
            double index = loopIndex + passes;
            loopIndex = index < int.MaxValue / 2 ? (int)index : (int)(index % 2.0);
        }

        private static void Check(bool invalid, string name, float value)
        {
            if (invalid)
            {
                throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "Invalid {0}: {1}", name, value));
            }
        }
    }
}
