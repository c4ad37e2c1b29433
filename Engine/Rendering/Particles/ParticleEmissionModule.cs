using System.Collections.Generic;

namespace Pellgrove.Engine
{
    /// <summary>How many particles a playing system emits: a steady rate plus bursts.</summary>
    public sealed class ParticleEmissionModule
    {
        public bool enabled { get; set; } = true;

        /// <summary>Particles per second of the system's (scaled) time.</summary>
        public float rateOverTime { get; set; } = 10f;

        public List<ParticleBurst> bursts { get; } = new();

        public void SetBursts(params ParticleBurst[] values)
        {
            bursts.Clear();
            bursts.AddRange(values);
        }
    }
}
