using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;
using Pellgrove.Ostrel.Runtime.Reactive.Core;

namespace Pellgrove.Ostrel.Runtime.Texts.Numbers
{
    /// <summary>How a count runs: its curve and timing, and the reactions at its points, at its end and on an abort.</summary>
    public class NumberAnimationConfiguration : Component
    {
        public ProgressCurveDefinition curve = new();
        public TimeReactions timeReactions = new();
        public Reactions endReactions = new();
        public Reactions abortReactions = new();

        /// <summary>The authored timing, kept from the first use so that a caller's one-off timing never replaces it.</summary>
        public ProgressData? originalProgressNumbers;

        internal void CustomizeTiming(float delay, float duration, float linger)
        {
            originalProgressNumbers ??= curve.GetData();
            curve.delay = delay >= 0f ? delay : originalProgressNumbers.delay;
            curve.duration = duration >= 0f ? duration : originalProgressNumbers.duration;
            curve.linger = linger >= 0f ? linger : originalProgressNumbers.linger;
        }
    }
}
