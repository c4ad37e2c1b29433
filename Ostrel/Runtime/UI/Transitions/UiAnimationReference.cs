using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Ostrel.Runtime.UI.Transitions
{
    /// <summary>One side of a transition rule: whose animation (rules match on the container), played which way, after what delay.</summary>
    [Serializable]
    public class UiAnimationReference
    {
        public UiContainer? container;
        public UiAnimationDefinition? definition;
        public bool reverse;
        public float delay;

        public bool Exists() => EngineObject.Alive(definition);

        /// <summary>Delay plus the definition's length; 0 without a definition, whose delay counts for nothing.</summary>
        public float TotalDuration() => Exists() ? delay + definition!.TotalDuration() : 0f;

        public UiAnimation Instantiate()
        {
            if (!Exists())
            {
                return UiAnimation.Instant;
            }

            float totalDurationOverride = reverse ? definition!.TotalDuration() : 0f;
            return new UiAnimation(definition, definition!.Instantiate(totalDurationOverride, reverse), delay);
        }

        public UiAnimation InstantiateForReverseTransition(float reverseDelay) =>
            new UiAnimationReference { definition = definition, reverse = !reverse, delay = reverseDelay }.Instantiate();

        /// <summary>On the way back, what ended last starts first: the delay that mirrors this side within <paramref name="forwardTotal"/>.</summary>
        internal float ReverseDelay(float forwardTotal) =>
            Exists() ? MathF.Max(0f, forwardTotal - delay - definition!.TotalDuration()) : 0f;

        internal bool BelongsTo(UiContainer candidate) => ReferenceEquals(container, candidate);
    }
}
