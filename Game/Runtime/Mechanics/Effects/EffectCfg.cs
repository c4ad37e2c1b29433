using System;
using Pellgrove.Game.Runtime.Mechanics.Legs;

namespace Pellgrove.Game.Runtime.Mechanics.Effects
{
    /// <summary>One side effect of a leg, timed from the leg's start or end.</summary>
    [Serializable]
    public abstract class EffectCfg
    {
        public EffectTimeBasis timeBasis;

        /// <summary>Seconds from the basis; may be negative.</summary>
        public float timeOffset;

        public abstract Effect CreateEffect(float startTime, Leg leg, bool requireLegDone);
    }
}
