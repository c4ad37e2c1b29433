using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>One live particle, in its system's simulation space.</summary>
    public struct Particle
    {
        public Vector3 position;
        public Vector3 velocity;

        /// <summary>The size now: the start size times the size over lifetime.</summary>
        public float size;
        public float startSize;

        /// <summary>The colour now: the start colour times the colour over lifetime.</summary>
        public Color color;
        public Color startColor;
        public float remainingLifetime;
        public float startLifetime;

        /// <summary>0 when born, 1 when it dies.</summary>
        public readonly float normalizedAge => startLifetime > 0f ? 1f - remainingLifetime / startLifetime : 1f;
    }
}
