/*
 * Carries the timing and reactions of a loopable in fields that are set once, by the constructor,
 * without checks or limits. Delay, duration and linger count per loop, while initialDelay and
 * finalLinger count once. The loop count is not held here, so a total duration cannot be worked
 * out from this data alone.
 */
using Pellgrove.Ostrel.Runtime.Reactive.Core;

namespace Pellgrove.Ostrel.Runtime.Animation.Core
{
    public class LoopableData
    {
        public readonly float initialDelay;
        public readonly float delay;
        public readonly float duration;
        public readonly float linger;
        public readonly float finalLinger;
        public readonly float feedTime;
        public readonly Reactions restartReactions;
        public readonly TimeReactions timeReactions;
        public readonly Reactions endReactions;

        public LoopableData(float initialDelay, float delay, float duration, float linger, float finalLinger, float feedTime,
            Reactions restartReactions, TimeReactions timeReactions, Reactions endReactions)
        {
            this.initialDelay = initialDelay;
            this.delay = delay;
            this.duration = duration;
            this.linger = linger;
            this.finalLinger = finalLinger;
            this.feedTime = feedTime;
            this.restartReactions = restartReactions;
            this.timeReactions = timeReactions;
            this.endReactions = endReactions;
        }
    }
}
