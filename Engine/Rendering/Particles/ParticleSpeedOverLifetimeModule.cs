namespace Pellgrove.Engine
{
    /// <summary>
    /// Scales how fast each particle travels by a curve over its life (0 at birth, 1 at death): a burst
    /// that flies out and comes to rest. Gravity still builds up the particle's velocity; the curve
    /// scales the step it takes along it.
    /// </summary>
    public sealed class ParticleSpeedOverLifetimeModule
    {
        public bool enabled { get; set; }

        /// <summary>The speed multiplier by normalized age; a constant 1 unless set.</summary>
        public AnimationCurve speed { get; set; } = AnimationCurve.Constant(0f, 1f, 1f);
    }
}
