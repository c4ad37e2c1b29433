using Pellgrove.Game.Runtime.Mechanics.Effects;

namespace Pellgrove.Game.Content.Configuration
{
    /// <summary>When an effect fires: at its leg's start or end, moved by seconds (<c>At.Start + 0.1f</c>, <c>At.End - 0.05f</c>).</summary>
    public readonly record struct At(EffectTimeBasis basis, float offset)
    {
        public static At Start => new(EffectTimeBasis.LegStart, 0f);

        public static At End => new(EffectTimeBasis.LegEnd, 0f);

        public static At operator +(At at, float seconds) => at with { offset = at.offset + seconds };

        public static At operator -(At at, float seconds) => at with { offset = at.offset - seconds };
    }
}
