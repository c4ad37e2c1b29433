namespace Pellgrove.Engine
{
    /// <summary>Where particles are born and which way they fly; off, they start at the centre flying forward.</summary>
    public sealed class ParticleShapeModule
    {
        public bool enabled { get; set; } = true;

        public ParticleSystemShapeType shapeType { get; set; } = ParticleSystemShapeType.Cone;

        public float radius { get; set; } = 1f;

        /// <summary>The cone's half angle in degrees, from its axis.</summary>
        public float angle { get; set; } = 25f;
    }
}
