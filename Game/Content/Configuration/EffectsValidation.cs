/*
 * Goes through the effects on the legs of the mapped bug kinds, the egg and the mushroom, and
 * lists those that could not play or act as configured. Validate pairs each movement with the
 * triggers its model knows; Check then finds the legs by reflection and looks at their four effect
 * groups in turn. Animations are passed to CheckAnimation, which weighs target, leg and triggers
 * together, and board effects to Fits. The effects must be set before Validate runs, since it only
 * reads them.
 */
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using Pellgrove.Game.Content.Models;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Effects;
using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Reactive.Implementations;

namespace Pellgrove.Game.Content.Configuration
{
    /// <summary>
    /// What no single effect notices: a sound without a clip, a trigger the bug's animator does not have, a spawned
    /// object that never goes away, a board effect on a leg that has no wall, trampoline or star to act on.
    /// </summary>
    public static class EffectsValidation
    {
        /// <summary>
        /// Fields declared as timed or instant legs, looked up once. Check relies on this filter
        /// when it casts whatever is not timed to InstantLegCfg, so letting another type in would
        /// make that cast throw.
        /// </summary>
        private static readonly FieldInfo[] LegFields = typeof(MovementCfg).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => typeof(TimedLegCfg).IsAssignableFrom(f.FieldType) || typeof(InstantLegCfg).IsAssignableFrom(f.FieldType))
            .ToArray();

        /// <summary>Every bug kind can be struck, so a strike's jolt must be on every kind.</summary>
        private static readonly BugCode[] Kinds = System.Enum.GetValues<BugCode>();

        public static List<string> Validate(MovementsCfg movements)
        {
            var problems = new List<string>();
            // A bug kind without a mapping goes unnoticed here;
            // ConfigurationValidation.CheckMovements walks the enum and reports it.
            foreach (var mapping in movements.bugCfgTemplateMappings)
            {
                Check(mapping.bugCode.ToString(), movements.ForBug(mapping.bugCode), Triggers(mapping.bugCode), problems);
            }

            Check("Egg", movements.EggCfg, null, problems);
            Check("Mushroom", movements.MushroomCfg, null, problems);
            return problems;
        }

        /// <summary>
        /// Null triggers mean that the piece has no reactions to compare with. That drops only the
        /// last lookup in CheckAnimation; the other checks still apply.
        /// </summary>
        private static void Check(string kind, MovementCfg movement, HashSet<string>? triggers, List<string> problems)
        {
            foreach (var field in LegFields)
            {
                var lc = field.GetValue(movement)!;
                var effects = lc is TimedLegCfg timed ? timed.effects : ((InstantLegCfg)lc).effects;
                string leg = kind + " " + field.Name;
                foreach (var sound in effects.audio)
                {
                    // A bug-specific sound may lack a clip: Fx.BugSound names a bugClip and leaves
                    // clip unset.
                    if (sound.NotBugSpecific() && sound.clip is null)
                    {
                        problems.Add(leg + ": a sound without a clip");
                    }
                }

                foreach (var animation in effects.animations)
                {
                    CheckAnimation(leg, field.Name, animation, triggers, problems);
                }

                foreach (var spawn in effects.templates)
                {
                    if (spawn.template is null)
                    {
                        problems.Add(leg + ": a spawned object without a template");
                    }
                    else if (spawn.template.Prototype.GetComponentsInChildren<DestroyObjectReaction>(true).Length == 0)
                    {
                        // One DestroyObjectReaction found in the prototype's hierarchy is enough;
                        // when it goes off is not examined.
                        problems.Add(leg + ": " + spawn.template.name + " never removes itself");
                    }
                }

                foreach (var board in effects.custom)
                {
                    if (!Fits(board.type, field.Name, lc))
                    {
                        problems.Add(leg + ": " + board.type + " has nothing to act on there");
                    }
                }
            }
        }

        private static void CheckAnimation(string leg, string field, AnimationEffectCfg animation, HashSet<string>? triggers, List<string> problems)
        {
            var played = animation.spec;
            if (played is null)
            {
                problems.Add(leg + ": an animation that names nothing to play");
                return;
            }

            // A target on a foreign leg is reported and ends the check. LegActor, and
            // MergeDestinationActor on the merge leg, match no case and reach the lookup below, so
            // the stack being joined is held to the moving kind's own triggers.
            switch (played.target)
            {
                case AnimationTarget.MergeDestinationActor when field != nameof(MovementCfg.merge):
                case AnimationTarget.AttackTargetActor when field != nameof(MovementCfg.attack):
                    problems.Add(leg + ": the " + played.target + " exists only on its own leg");
                    return;
                case AnimationTarget.AttackTargetActor:
                    // The struck piece can be of another kind than the attacker, so the attacker's
                    // triggers say nothing about it. Each kind that lacks the trigger gets its own
                    // entry.
                    foreach (var code in Kinds.Where(code => !Triggers(code).Contains(played.identifier)))
                    {
                        problems.Add(leg + ": a struck " + code + " has no \"" + played.identifier + "\"");
                    }

                    return;
            }

            // Eggs and mushrooms have no reactions; their own legs' animations are passed over.
            if (triggers is not null && !triggers.Contains(played.identifier))
            {
                problems.Add(leg + ": its animator has no \"" + played.identifier + "\"");
            }
        }

        /// <summary>
        /// Wall effects are admitted by the type of the leg, the trampoline and star effects by the
        /// name of its field. A type without an arm is refused, so a new CustomEffectType needs one
        /// here before it can be used.
        /// </summary>
        private static bool Fits(CustomEffectType type, string field, object lc) => type switch
        {
            CustomEffectType.WallSqueeze or CustomEffectType.WallDemolish => lc is WallLegCfg,
            CustomEffectType.TrampolineTrigger => field is nameof(MovementCfg.trampoline) or nameof(MovementCfg.trampolineToAbyss),
            CustomEffectType.StarShockwave => field == nameof(MovementCfg.starsReached),
            _ => false,
        };

        /// <summary>
        /// Reset is appended so that it is accepted whether or not a model's reactions list it.
        /// </summary>
        private static HashSet<string> Triggers(BugCode code) =>
            BugModels.Model(code).AllReactions().Select(r => r.Trigger).Append(BugAnimation.Reset).ToHashSet();
    }
}
