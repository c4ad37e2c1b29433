/*
 * Sets the trigger named by triggerId on the animator when fired; a missing animator throws a
 * configuration error.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Reactive.Core;

namespace Pellgrove.Ostrel.Runtime.Reactive.Implementations
{
    public class AnimatorTriggerReaction : InstantReaction
    {
        public Animator animator = null!;
        public string triggerId = string.Empty;

        public override void Trigger() => Required.Object(animator, this).SetTrigger(triggerId);
    }
}
