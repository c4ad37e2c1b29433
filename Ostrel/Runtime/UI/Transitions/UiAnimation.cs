using Pellgrove.Ostrel.Runtime.Animation.Transformations;
using Pellgrove.Ostrel.Runtime.Timers;

namespace Pellgrove.Ostrel.Runtime.UI.Transitions
{
    /// <summary>One running animation of one side of a transition, after an optional delay.</summary>
    public sealed class UiAnimation
    {
        /// <summary>No animation at all: done at once, lasting 0 seconds.</summary>
        public static readonly UiAnimation Instant = new(null, Transformations.Empty, 0f);

        public readonly UiAnimationDefinition? definition;
        public readonly Transformations transformations;
        public readonly float delay;
        private ProgressTimer? delayTimer;

        public UiAnimation(UiAnimationDefinition? definition, Transformations transformations, float delay)
        {
            this.definition = definition;
            this.transformations = transformations;
            this.delay = delay;
            delayTimer = delay > 0f ? ProgressTimer.Simple(delay) : null;
        }

        public float GetTotalDuration() => definition is null ? 0f : delay + definition.TotalDuration();

        public void SetStartValues() => transformations.SetStartValues();

        /// <summary>Waits out the delay first; the frame that ends it passes what is left of its time on.</summary>
        public void Update(float time)
        {
            if (delayTimer is not null)
            {
                delayTimer.Update(time);
                if (!delayTimer.Done)
                {
                    return;
                }

                time = delayTimer.GetSpillTime();
                delayTimer = null;
            }

            transformations.Update(time);
        }

        public bool IsDone() => transformations.IsDone();

        public void RestoreOriginalTransforms() => definition?.RestoreOriginalTransforms();
    }
}
