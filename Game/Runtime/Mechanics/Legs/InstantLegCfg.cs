/*
 * Carries the effects configuration that an instant leg's CreateEffects reads.
 */
using System;
using Pellgrove.Game.Runtime.Mechanics.Effects;

namespace Pellgrove.Game.Runtime.Mechanics.Legs
{
    [Serializable]
    public class InstantLegCfg
    {
        public EffectsCfg effects = new();
    }
}
