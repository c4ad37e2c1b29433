/*
 * Turns the configured effects of a leg into effect objects with start times on the move's clock.
 * CreateEffects walks the four groups through Add, which works out each time and whether the
 * effect must also wait for its leg.
 */
using System;
using System.Collections.Generic;
using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Game.Runtime.Mechanics.Effects
{
    /// <summary>The side effects of one leg configuration, in four groups fired in this order at equal times.</summary>
    [Serializable]
    public sealed class EffectsCfg
    {
        public AudioEffectCfg[] audio = Array.Empty<AudioEffectCfg>();
        public AnimationEffectCfg[] animations = Array.Empty<AnimationEffectCfg>();
        public TemplateEffectCfg[] templates = Array.Empty<TemplateEffectCfg>();
        public CustomEffectCfg[] custom = Array.Empty<CustomEffectCfg>();

        public bool IsEmpty => audio.Length == 0 && animations.Length == 0 && templates.Length == 0 && custom.Length == 0;

        public List<Effect> CreateEffects(float legStartTime, Leg leg)
        {
            // The result is in group order, not time order. Effects fires from the head of its
            // queue, so the list has to be sorted by start time first, with a stable sort to keep
            // the group order on ties.
            var effects = new List<Effect>();
            Add(effects, audio, legStartTime, leg);
            Add(effects, animations, legStartTime, leg);
            Add(effects, templates, legStartTime, leg);
            Add(effects, custom, legStartTime, leg);
            return effects;
        }

        public static void Add<T>(List<Effect> effects, T[] configs, float legStartTime, Leg leg)
            where T : EffectCfg
        {
            foreach (var config in configs)
            {
                float basis;
                bool requireLegDone;
                switch (config.timeBasis)
                {
                    case EffectTimeBasis.LegStart:
                        basis = 0f;
                        requireLegDone = false;
                        break;
                    case EffectTimeBasis.LegEnd:
                        // At or after the end the effect also waits for the leg, which may finish late when its sequence waits.
                        basis = leg.Duration();
                        // For a leg starting at 2 and lasting 0.5, an offset of -0.1 gives 2.4 and
                        // fires by time alone, while 0 gives 2.5 and also waits for the leg to be
                        // done.
                        requireLegDone = config.timeOffset >= 0f;
                        break;
                    default:
                        throw new UnrecognizedValueException(config.timeBasis);
                }

                effects.Add(config.CreateEffect(legStartTime + basis + config.timeOffset, leg, requireLegDone));
            }
        }
    }
}
