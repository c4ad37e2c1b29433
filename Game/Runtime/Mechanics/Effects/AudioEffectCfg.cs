using System;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Game.Runtime.Mechanics.Physicals;

namespace Pellgrove.Game.Runtime.Mechanics.Effects
{
    /// <summary>A sound of a leg: the moving bug kind's own clip, or a plain one for pieces that have none.</summary>
    [Serializable]
    public sealed class AudioEffectCfg : EffectCfg
    {
        public bool bugSpecific;
        public BugAudioClip bugClip;

        /// <summary>The sound when it is not the bug's own, and for a bug-specific sound on an egg or a mushroom.</summary>
        public AudioClip? clip;

        public bool NotBugSpecific() => !bugSpecific;

        public override Effect CreateEffect(float startTime, Leg leg, bool requireLegDone) => new AudioEffect(this, startTime, leg, requireLegDone);
    }
}
