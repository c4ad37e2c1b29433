/*
 * Clears the referenced trail renderer when triggered, once Required.Object has confirmed that the
 * reference is alive.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Reactive.Core;

namespace Pellgrove.Ostrel.Runtime.Reactive.Implementations
{
    public class ClearTrailRendererReaction : InstantReaction
    {
        public TrailRenderer trailRenderer = null!;

        public override void Trigger() => Required.Object(trailRenderer, this).Clear();
    }
}
