namespace Pellgrove.Engine
{
    public enum ParticleSystemSimulationSpace
    {
        /// <summary>Particles move with the system's transform (the host places them through it).</summary>
        Local,

        /// <summary>Particles stay where they were emitted in the world.</summary>
        World,
    }
}
