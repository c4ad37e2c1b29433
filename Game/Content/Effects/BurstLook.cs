using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Effects
{
    /// <summary>How one burst of particles looks and moves: a handful thrown out at once, fading and falling or drifting.</summary>
    public sealed record BurstLook
    {
        public int count { get; init; } = 10;

        public MinMaxFloat lifetime { get; init; } = new(0.4f, 0.6f);

        public MinMaxFloat speed { get; init; } = new(0.6f, 1f);

        public MinMaxFloat size { get; init; } = new(0.1f, 0.2f);

        public Color color { get; init; } = Color.white;

        /// <summary>What the colour turns to by the end of a particle's life, alpha included.</summary>
        public Color fadeTo { get; init; } = new(1f, 1f, 1f, 0f);

        /// <summary>Positive falls, negative rises.</summary>
        public float gravity { get; init; }

        /// <summary>The disc or ball they start from.</summary>
        public float radius { get; init; } = 0.1f;

        /// <summary>Upwards within this angle from the vertical (90 flat along the ground); 0 throws them every way.</summary>
        public float spread { get; init; } = 60f;

        /// <summary>Alpha-blended (dust, flakes) rather than added as light (sparks, glints).</summary>
        public bool blended { get; init; } = true;

        /// <summary>Particles slow down as they go, like dust in air.</summary>
        public bool drag { get; init; } = true;

        /// <summary>Size over a particle's life; swelling puffs by default.</summary>
        public AnimationCurve growth { get; init; } = new(new Keyframe(0f, 0.5f), new Keyframe(1f, 1.3f));
    }
}
