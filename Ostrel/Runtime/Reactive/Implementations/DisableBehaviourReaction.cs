/*
 * Switches the referenced component off when triggered and leaves it off; a missing reference
 * throws.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Reactive.Core;

namespace Pellgrove.Ostrel.Runtime.Reactive.Implementations
{
    public class DisableBehaviourReaction : InstantReaction
    {
        public Component behaviour = null!;

        public override void Trigger() => Required.Object(behaviour, this).enabled = false;
    }
}
