using System;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.PostProcessing
{
    /// <summary>Plays short full-screen effects by kind; every effect of the kind plays.</summary>
    public class TemporaryPostEffects : Component
    {
        public TemporaryPostEffect[] effects = Array.Empty<TemporaryPostEffect>();

        public void Trigger(TemporaryPostEffectType type, float weightMultiplier = 1f)
        {
            // Written so that not-a-number plays nothing too.
            if (!(weightMultiplier > 0f))
            {
                return;
            }

            foreach (var effect in effects)
            {
                if (effect.Type == type)
                {
                    effect.Trigger(weightMultiplier);
                }
            }
        }
    }
}
