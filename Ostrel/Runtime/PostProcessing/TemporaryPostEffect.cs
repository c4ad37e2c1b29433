/*
 * Pairs an effect kind with the weight animation that plays it; TemporaryPostEffects selects
 * entries by Type and calls Trigger, which throws for a missing animation before using it.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Animation.Simple;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.PostProcessing
{
    /// <summary>One kind of short full-screen effect and the volume animation that plays it.</summary>
    [Serializable]
    public class TemporaryPostEffect
    {
        public TemporaryPostEffectType type;
        public VolumeWeightAnimation animation = null!;

        public TemporaryPostEffectType Type => type;

        public void Trigger(float weightMultiplier)
        {
            if (!EngineObject.Alive(animation))
            {
                throw new BadConfigException("Temporary post effect " + type + " has no animation");
            }

            // The multiplier is handed over before the restart, so the restart already finds the
            // new weight.
            animation.SetWeightMultiplier(weightMultiplier);
            animation.Restart(false);
        }
    }
}
