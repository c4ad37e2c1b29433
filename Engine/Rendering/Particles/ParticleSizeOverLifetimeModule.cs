namespace Pellgrove.Engine
{
    /// <summary>Scales each particle's start size by a curve over its life (0 at birth, 1 at death): a spark that shrinks away, a puff that swells.</summary>
    public sealed class ParticleSizeOverLifetimeModule
    {
        public bool enabled { get; set; }

        /// <summary>The size multiplier by normalized age; a constant 1 unless set.</summary>
        public AnimationCurve size { get; set; } = AnimationCurve.Constant(0f, 1f, 1f);
    }
}
