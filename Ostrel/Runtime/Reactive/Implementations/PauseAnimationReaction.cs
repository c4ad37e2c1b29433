/*
 * Pauses the referenced animation when triggered, without restarting it first; a missing reference
 * throws a configuration error.
 */
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Reactive.Core;

namespace Pellgrove.Ostrel.Runtime.Reactive.Implementations
{
    public class PauseAnimationReaction : InstantReaction
    {
        public Loopable anim = null!;

        public override void Trigger() => Required.Object(anim, this).Pause();
    }
}
