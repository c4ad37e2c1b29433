using Pellgrove.Engine;
using Pellgrove.Game.Content.Audio.Level;
using Pellgrove.Game.Content.Effects;
using Pellgrove.Game.Content.Models;
using Pellgrove.Game.Content.Units;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Effects;
using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using static Pellgrove.Game.Content.Configuration.Fx;

namespace Pellgrove.Game.Content.Configuration
{
    /// <summary>
    /// What every leg sounds and looks like beyond its pose: footsteps and wings of the bug's own kind, a thud and a
    /// jolt against a wall, dust and a squash on landing, a stretch on springing off, the trampoline's spring, the wall
    /// giving way or falling, the star's glints and ripple, the shell's flakes, the enemy's sting, its dizzy stars. Only
    /// levels shown on the board carry them; the rules alone never fire an effect.
    /// </summary>
    public static class LegEffects
    {
        /// <summary>How far into its leg a bug reaches the wall on the edge it crosses.</summary>
        public const float WallReached = 0.35f;

        /// <summary>How far into the attack the sting lands.</summary>
        public const float StingLands = 0.25f;

        /// <summary>How long after its walk starts a bug walking off the edge drops out of sight.</summary>
        public const float DropsAfter = 0.15f;

        private static readonly Template ReadyToAttackWarning = LevelMarks.ReadyToAttackWarning();

        /// <summary>Gives the effects to every kind's legs, the egg's and the mushroom's; durations are read, so timings are set first.</summary>
        public static void AddTo(MovementsCfg movements)
        {
            foreach (var mapping in movements.bugCfgTemplateMappings)
            {
                Apply(movements.ForBug(mapping.bugCode), mapping.bugCode);
            }

            Apply(movements.EggCfg, null);
            Apply(movements.MushroomCfg, null);
        }

        public static void Apply(MovementCfg c, BugCode? code)
        {
            ApplyDefaults(c);
            if (code == BugCode.Cockroach)
            {
                Set(c.spook, Sound(LevelSounds.Spook, At.Start), Animate(AnimationTarget.LegActor, BugAnimation.Spook, At.Start));
            }

            if (code == BugCode.Scorpion)
            {
                Set(
                    c.attack,
                    Sound(LevelSounds.Attack, At.Start + 0.05f),
                    Animate(AnimationTarget.LegActor, BugAnimation.Attack, At.Start),
                    Animate(AnimationTarget.AttackTargetActor, BugAnimation.Hit, At.Start + StingLands),
                    SpawnAhead(BoardEffects.Strike, At.Start + StingLands, 1f));
            }
        }

        private static void ApplyDefaults(MovementCfg c)
        {
            // On foot and on the wing: the kind's own sound at each step; the dash over the edge ends in a fall.
            Set(c.walk, BugSound(At.Start));
            Set(c.stop, Sound(LevelSounds.Bump, At.Start + 0.04f), Animate(AnimationTarget.LegActor, BugAnimation.Hit, At.Start));
            Set(c.walkToAbyss, BugSound(At.Start), Sound(LevelSounds.Fall, At.Start + DropsAfter));
            Set(c.takeOff, BugSound(At.Start), Spawn(BoardEffects.TakeOff, At.Start));
            Set(c.takeOffToAbyss, BugSound(At.Start), Sound(LevelSounds.Fall, At.Start + DropsAfter));
            Set(c.flyShort, BugSound(At.Start), Spawn(BoardEffects.TakeOff, At.Start));
            Set(c.landAbyss, Sound(LevelSounds.Fall, At.Start));

            // A flyer settles rather than lands: a soft touch and a squash, no dust, since it hovers over its platform.
            Set(c.land, Sound(LevelSounds.Land, At.End - 0.04f), Animate(AnimationTarget.LegActor, BugAnimation.Squash, At.End - 0.04f));

            // Springing off: the kind's hop, a stretch and a little dust.
            Set(c.jump, BugSound(At.Start), Animate(AnimationTarget.LegActor, BugAnimation.Stretch, At.Start), Spawn(BoardEffects.TakeOff, At.Start));
            Set(
                c.jumpToAbyss,
                BugSound(At.Start),
                Animate(AnimationTarget.LegActor, BugAnimation.Stretch, At.Start),
                Spawn(BoardEffects.TakeOff, At.Start),
                Sound(LevelSounds.Fall, At.End - 0.2f));

            // Bounced on a piece, or sprung by a trampoline.
            Set(c.bounce, Sound(LevelSounds.Bounce, At.Start), Animate(AnimationTarget.LegActor, BugAnimation.Stretch, At.Start));
            Set(c.bounceToAbyss, Sound(LevelSounds.Bounce, At.Start), Animate(AnimationTarget.LegActor, BugAnimation.Stretch, At.Start), Sound(LevelSounds.Fall, At.End - 0.2f));
            Set(
                c.trampoline,
                Sound(LevelSounds.Bounce, At.Start),
                Animate(AnimationTarget.LegActor, BugAnimation.Stretch, At.Start),
                Board(CustomEffectType.TrampolineTrigger, At.Start));
            Set(
                c.trampolineToAbyss,
                Sound(LevelSounds.Bounce, At.Start),
                Animate(AnimationTarget.LegActor, BugAnimation.Stretch, At.Start),
                Board(CustomEffectType.TrampolineTrigger, At.Start),
                Sound(LevelSounds.Fall, At.End - 0.2f));

            // Coming down on a platform after a fall, a jump, a bounce or a flight.
            Set(c.fallLanding, Sound(LevelSounds.Land, At.Start), Animate(AnimationTarget.LegActor, BugAnimation.Squash, At.Start), Spawn(BoardEffects.Landing, At.Start));

            // Walls: one gives way and springs back as the bug slips through, the other falls with a crash of stone.
            Squeeze(c.squeezeFlat);
            Squeeze(c.squeezeToFall);
            Squeeze(c.squeezeToStop);
            Squeeze(c.squeezeToAbyss, Sound(LevelSounds.Fall, At.End - 0.2f));
            Demolish(c.demolishFlat);
            Demolish(c.demolishToFall);
            Demolish(c.demolishToStop);
            Demolish(c.demolishToAbyss, Sound(LevelSounds.Fall, At.End - 0.2f));

            // Shoved along by a pusher: each piece of the row jolts as it goes; the last may go over the edge.
            Set(c.pushedFlat, Sound(LevelSounds.Push, At.Start), Animate(AnimationTarget.LegActor, BugAnimation.Hit, At.Start));
            Set(c.pushedToFall, Sound(LevelSounds.Push, At.Start), Animate(AnimationTarget.LegActor, BugAnimation.Hit, At.Start));
            Set(c.pushedToAbyss, Sound(LevelSounds.Push, At.Start), Animate(AnimationTarget.LegActor, BugAnimation.Hit, At.Start), Sound(LevelSounds.Fall, At.Start + DropsAfter));

            // Ants climbing onto ants: the stack squashes under the newcomer.
            Set(
                c.merge,
                Sound(LevelSounds.Merge, At.Start + 0.08f),
                Animate(AnimationTarget.LegActor, BugAnimation.Stretch, At.Start),
                Animate(AnimationTarget.MergeDestinationActor, BugAnimation.Squash, At.End - 0.08f));

            // Stars taken: a chime, a flash of glints and a ripple over the whole picture.
            Set(
                c.starsReached,
                Sound(LevelSounds.Star, At.Start),
                Spawn(BoardEffects.StarTaken, At.Start),
                Board(CustomEffectType.StarShockwave, At.Start));

            Set(c.eggCracked, Sound(LevelSounds.EggCrack, At.Start), Spawn(BoardEffects.EggCracked, At.Start));

            // The enemy's side: a warning when it can strike next, dizzy stars when bounced on.
            Set(c.readyToAttack, Sound(LevelSounds.ReadyToAttack, At.Start), Spawn(ReadyToAttackWarning, At.Start, UnitDimensions.ReadyToAttackOffset));
            Set(
                c.enemyStunned,
                Sound(LevelSounds.Stunned, At.Start),
                Animate(AnimationTarget.LegActor, BugAnimation.Hit, At.Start),
                Spawn(StunnedStars.Template, At.Start, StunnedStars.Offset));
        }

        private static void Squeeze(WallLegCfg lc, params EffectCfg[] more) =>
            Set(lc, With(more, BugSound(At.Start), Sound(LevelSounds.Squeeze, At.Start), Board(CustomEffectType.WallSqueeze, At.Start + lc.duration * WallReached)));

        private static void Demolish(WallLegCfg lc, params EffectCfg[] more)
        {
            var hit = At.Start + lc.duration * WallReached;
            Set(lc, With(
                more,
                BugSound(At.Start),
                Sound(LevelSounds.Demolish, hit),
                Animate(AnimationTarget.LegActor, BugAnimation.Hit, hit),
                SpawnAhead(BoardEffects.WallBroken, hit, 0.5f),
                Board(CustomEffectType.WallDemolish, hit)));
        }

        private static EffectCfg[] With(EffectCfg[] more, params EffectCfg[] first)
        {
            var all = new EffectCfg[first.Length + more.Length];
            first.CopyTo(all, 0);
            more.CopyTo(all, first.Length);
            return all;
        }
    }
}
