/*
 * Settings that TimedLeg reads: duration sets the length of its timer, and effects builds the
 * leg's effects.
 */
using System;
using Pellgrove.Game.Runtime.Mechanics.Effects;

namespace Pellgrove.Game.Runtime.Mechanics.Legs
{
    [Serializable]
    public class TimedLegCfg
    {
        public EffectsCfg effects = new();
        public float duration;
        public bool makeSubsequentEnemiesWait;
    }
}
