namespace Pellgrove.Engine
{
    /// <summary>How long a system runs and what its particles start with.</summary>
    public sealed class ParticleMainModule
    {
        /// <summary>Seconds of one cycle.</summary>
        public float duration { get; set; } = 5f;

        public bool loop { get; set; } = true;

        public MinMaxFloat startLifetime { get; set; } = 5f;

        public MinMaxFloat startSpeed { get; set; } = 5f;

        public MinMaxFloat startSize { get; set; } = 1f;

        public Color startColor { get; set; } = Color.white;

        /// <summary>How much of the world's gravity (9.81 down) pulls on the particles.</summary>
        public float gravityModifier { get; set; }

        public ParticleSystemSimulationSpace simulationSpace { get; set; } = ParticleSystemSimulationSpace.Local;

        /// <summary>Emission stops at this many live particles.</summary>
        public int maxParticles { get; set; } = 1000;

        /// <summary>Starts playing before the system's first frame.</summary>
        public bool playOnAwake { get; set; } = true;
    }
}
