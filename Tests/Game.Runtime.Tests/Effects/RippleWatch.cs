using System.Collections.Generic;
using Pellgrove.Game.Runtime.Mechanics.Visuals;

namespace Pellgrove.Game.Runtime.Tests.Effects
{
    /// <summary>Looked at every frame, names each ripple that starts, also one that starts while the last still runs.</summary>
    internal sealed class RippleWatch
    {
        private readonly ShockwaveEffect shockwave;
        private float lastProgress = float.MaxValue;

        public RippleWatch(ShockwaveEffect shockwave) => this.shockwave = shockwave;

        public List<string> Started { get; } = new();

        public void Look()
        {
            if (!shockwave.Live)
            {
                lastProgress = float.MaxValue;
                return;
            }

            float progress = shockwave.material.GetFloat(ShockwaveEffect.ProgressId);
            if (progress < lastProgress)
            {
                Started.Add(shockwave.CurrentConfig!.name);
            }

            lastProgress = progress;
        }
    }
}
