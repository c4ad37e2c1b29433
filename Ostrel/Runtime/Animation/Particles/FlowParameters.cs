using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;

namespace Pellgrove.Ostrel.Runtime.Animation.Particles
{
    /// <summary>Where a flow runs from and to, where its particles live, how fast they leave and which they are.</summary>
    public class FlowParameters
    {
        public Transform origin = null!;
        public Transform destination = null!;

        /// <summary>Follow the origin as it moves, or use where it stood at the start.</summary>
        public bool dynamicOrigin;

        public bool dynamicDestination;
        public Transform particleParent = null!;

        /// <summary>Seconds between two particles leaving.</summary>
        public Span emissionInterval = new(0.1f, 0.1f);

        public FlowParticleProvider particleProvider = null!;
    }
}
