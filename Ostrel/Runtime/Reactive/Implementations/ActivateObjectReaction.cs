/*
 * Activates the referenced scene object when triggered; Required.Object throws first if the
 * reference is missing.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Reactive.Core;

namespace Pellgrove.Ostrel.Runtime.Reactive.Implementations
{
    public class ActivateObjectReaction : InstantReaction
    {
        public SceneObject @object = null!;

        public override void Trigger() => Required.Object(@object, this).SetActive(true);
    }
}
