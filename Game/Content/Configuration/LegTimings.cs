/*
 * Fills a MovementCfg with leg durations and, for the legs that travel, the curve of horizontal
 * progress. ApplyDefaults writes the shared values, and an entry in Overrides then replaces the
 * few that differ for one BugCode. That order matters: run after an override, ApplyDefaults would
 * write the shared numbers back over it. RulesConfiguration keeps this order while building each
 * movement template.
 */
using System;
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Game.Content.Configuration
{
    /// <summary>The leg configurations: one shared default set, then small per-kind overrides.</summary>
    public static class LegTimings
    {
        /// <summary>
        /// An entry changes just the fields it names and leaves the rest at their defaults; a code
        /// without an entry keeps the defaults entirely. For the snail, walk goes from 0.25 to 0.45
        /// and rotate from 0.15 to 0.25.
        /// </summary>
        public static IReadOnlyDictionary<BugCode, Action<MovementCfg>> Overrides { get; } = new Dictionary<BugCode, Action<MovementCfg>>
        {
            // The snail takes its time; the ladybug scurries.
            [BugCode.Snail] = c =>
            {
                c.walk.duration = 0.45f;
                c.rotate.duration = 0.25f;
            },
            [BugCode.Ladybug] = c => c.walk.duration = 0.16f,
            [BugCode.Spider] = c => c.walk.duration = 0.18f,
            [BugCode.Cockroach] = c => c.walk.duration = 0.15f,
            [BugCode.StagBeetle] = c => c.walk.duration = 0.35f,
            [BugCode.RhinoBeetle] = c =>
            {
                c.walk.duration = 0.3f;
                // Only the flat variant is lengthened here; the other three demolish legs keep the
                // shared 0.45.
                c.demolishFlat.duration = 0.55f;
            },
            [BugCode.Grasshopper] = c => c.jump.duration = 0.35f,
            [BugCode.Fly] = c => c.fly.duration = 0.15f,
            [BugCode.Butterfly] = c => c.fly.duration = 0.28f,

            // An enemy's attack holds back the enemies after it until it has struck.
            [BugCode.Scorpion] = c =>
            {
                c.walk.duration = 0.3f;
                c.attack.makeSubsequentEnemiesWait = true;
            },
        };

        /// <summary>
        /// Writes into leg objects that must already exist on the configuration, since none is
        /// created here.
        /// </summary>
        public static void ApplyDefaults(MovementCfg c)
        {
            Timed(c.rotate, 0.15f);
            c.rotate.rotation = Linear();
            Timed(c.walk, 0.25f);
            c.walk.translationXz = Linear();
            Timed(c.stop, 0.2f);
            // Both ends of this line are 0, so the curve yields no horizontal progress at any time
            // during a stop.
            c.stop.translationXz = AnimationCurve.Linear(0f, 0f, 1f, 0f);
            Move(c.walkToAbyss, 0.45f);
            Move(c.fallToPlatform, 0.3f);
            Move(c.fallToBounce, 0.3f);
            Sine(c.bounce, 0.35f);
            Sine(c.bounceToAbyss, 0.5f);
            Sine(c.jump, 0.4f);
            Sine(c.jumpToAbyss, 0.5f);
            Sine(c.flyShort, 0.4f);
            Sine(c.trampoline, 0.4f);
            Sine(c.trampolineToAbyss, 0.55f);
            Move(c.takeOff, 0.25f);
            Move(c.takeOffToAbyss, 0.55f);
            Move(c.fly, 0.2f);
            Move(c.land, 0.25f);
            Move(c.landAbyss, 0.55f);
            // The array holds references to the configuration's own legs, so setting a value
            // through the loop variable changes the configuration itself.
            foreach (var wall in new[] { c.squeezeFlat, c.squeezeToFall, c.squeezeToAbyss, c.squeezeToStop })
            {
                Timed(wall, 0.4f);
                wall.translationXz = Linear();
            }

            foreach (var wall in new[] { c.demolishFlat, c.demolishToFall, c.demolishToAbyss, c.demolishToStop })
            {
                Timed(wall, 0.45f);
                wall.translationXz = Linear();
            }

            Move(c.pushedFlat, 0.25f);
            Move(c.pushedToFall, 0.3f);
            Move(c.pushedToAbyss, 0.45f);
            // These last four legs get a duration and no travel curve from this method.
            Timed(c.merge, 0.4f);
            Timed(c.starJump, 0.35f);
            Timed(c.eggCracked, 0.3f);
            Timed(c.attack, 0.4f);
        }

        private static void Timed(TimedLegCfg lc, float duration) => lc.duration = duration;

        private static void Move(MoveLegCfg lc, float duration)
        {
            lc.duration = duration;
            lc.translationXz = Linear();
        }

        private static void Sine(SineLegCfg lc, float duration)
        {
            lc.duration = duration;
            lc.translationXz = Linear();
        }

        /// <summary>
        /// Progress equals elapsed share: a quarter of the way through the leg's time, the curve
        /// gives 0.25.
        /// </summary>
        private static AnimationCurve Linear() => AnimationCurve.Linear(0f, 0f, 1f, 1f);
    }
}
