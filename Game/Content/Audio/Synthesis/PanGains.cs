using System;

namespace Pellgrove.Game.Content.Audio.Synthesis
{
    /// <summary>Constant-power gains of the two channels for a pan from −1 (left) to 1 (right).</summary>
    public readonly struct PanGains
    {
        public PanGains(float pan)
        {
            float angle = (Math.Clamp(pan, -1f, 1f) + 1f) * MathF.PI / 4f;
            left = MathF.Cos(angle);
            right = MathF.Sin(angle);
        }

        public float left { get; }

        public float right { get; }
    }
}
