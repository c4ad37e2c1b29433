using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Mechanics.Effects;
using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Game.Runtime.Mechanics.Physicals;

namespace Pellgrove.Game.Content.Configuration
{
    /// <summary>The builders the leg effects are written with: a sound, an animator trigger, a spawned object, a board effect.</summary>
    public static class Fx
    {
        private static readonly Dictionary<(AnimationTarget Target, string Trigger), AnimationSpecification> triggersByTarget = new();

        /// <summary>The moving bug kind's own sound; an egg or a mushroom has none and stays quiet.</summary>
        public static AudioEffectCfg BugSound(At at) =>
            Timed(new AudioEffectCfg { bugSpecific = true, bugClip = BugAudioClip.Move }, at);

        public static AudioEffectCfg Sound(AudioClip clip, At at) => Timed(new AudioEffectCfg { clip = clip }, at);

        /// <summary>A trigger on the animators of one of the leg's pieces; pieces whose animators lack it pass it over.</summary>
        public static AnimationEffectCfg Animate(AnimationTarget target, string trigger, At at) =>
            Timed(new AnimationEffectCfg { spec = TriggerOn(target, trigger) }, at);

        /// <summary>An object on the top of the leg's from cell, raised or moved by an offset as it stands.</summary>
        public static TemplateEffectCfg Spawn(Template template, At at, Vector3 offset = default) =>
            Timed(new TemplateEffectCfg { template = template, positionOffsetType = EffectPositionOffsetType.Absolute, offset = offset }, at);

        /// <summary>An object that far along the leg's direction (1 is the next cell) and that high, turned the move's way.</summary>
        public static TemplateEffectCfg SpawnAhead(Template template, At at, float along, float up = 0f) =>
            Timed(new TemplateEffectCfg
            {
                template = template,
                positionOffsetType = EffectPositionOffsetType.MovementDirection,
                xzOffset = along,
                yOffset = up,
                applyDirectionalRotation = true,
            }, at);

        public static CustomEffectCfg Board(CustomEffectType type, At at) => Timed(new CustomEffectCfg { type = type }, at);

        /// <summary>Sets a leg's effects, each into the group of its kind, in the order given.</summary>
        public static void Set(EffectsCfg effects, params EffectCfg[] all)
        {
            var audio = new List<AudioEffectCfg>();
            var animations = new List<AnimationEffectCfg>();
            var templates = new List<TemplateEffectCfg>();
            var custom = new List<CustomEffectCfg>();
            foreach (var effect in all)
            {
                switch (effect)
                {
                    case AudioEffectCfg sound:
                        audio.Add(sound);
                        break;
                    case AnimationEffectCfg animation:
                        animations.Add(animation);
                        break;
                    case TemplateEffectCfg template:
                        templates.Add(template);
                        break;
                    case CustomEffectCfg board:
                        custom.Add(board);
                        break;
                }
            }

            effects.audio = audio.ToArray();
            effects.animations = animations.ToArray();
            effects.templates = templates.ToArray();
            effects.custom = custom.ToArray();
        }

        public static void Set(TimedLegCfg lc, params EffectCfg[] all) => Set(lc.effects, all);

        public static void Set(InstantLegCfg lc, params EffectCfg[] all) => Set(lc.effects, all);

        private static AnimationSpecification TriggerOn(AnimationTarget target, string trigger)
        {
            lock (triggersByTarget)
            {
                if (!triggersByTarget.TryGetValue((target, trigger), out var played))
                {
                    played = new AnimationSpecification(trigger + " on " + target) { target = target, type = AnimationParameterType.Trigger, identifier = trigger };
                    triggersByTarget[(target, trigger)] = played;
                }

                return played;
            }
        }

        private static T Timed<T>(T effect, At at)
            where T : EffectCfg
        {
            effect.timeBasis = at.basis;
            effect.timeOffset = at.offset;
            return effect;
        }
    }
}
