namespace Pellgrove.Engine
{
    /// <summary>Tints each particle from one colour at birth to another at death, over its start colour.</summary>
    public sealed class ParticleColorOverLifetimeModule
    {
        public bool enabled { get; set; }

        public Color startColor { get; set; } = Color.white;

        public Color endColor { get; set; } = Color.white;
    }
}
