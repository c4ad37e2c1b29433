/*
 * Collects, as readable sentences, what is wrong with a Cfg: missing altitudes, arcs that peak
 * below one of their ends, wrong platform heights, negative waits, movement settings that
 * contradict each other, and merges that lose or double a bug. Validate hands one list to five
 * checks in turn, and they append to it. The altitude check has to come first, because it takes a
 * non-empty list to mean its own missing altitudes. Two lookups that can throw are caught and
 * turned into entries, so one bad bug kind or merge does not hide the rest.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Game.Runtime.Mechanics.Movements;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Game.Content.Configuration
{
    /// <summary>Checks that the rules' configuration is complete and sane; an empty list means it is.</summary>
    public static class ConfigurationValidation
    {
        /// <summary>
        /// The levels a bounce can start from and, with the abyss added, the levels an arc can land
        /// on. A level added here is tried in both roles by CheckAltitudes.
        /// </summary>
        private static readonly AltitudeLevel[] BounceStartLevels =
        {
            AltitudeLevel.PlatformLow, AltitudeLevel.PlatformHigh, AltitudeLevel.ActorTopLow, AltitudeLevel.ActorTopHigh,
            AltitudeLevel.HighPieceTopLow, AltitudeLevel.HighPieceTopHigh,
        };

        public static List<string> Validate(Cfg cfg)
        {
            var problems = new List<string>();
            CheckAltitudes(cfg, problems);
            CheckPlatforms(cfg, problems);
            CheckEnemies(cfg, problems);
            CheckMovements(cfg, problems);
            CheckMerges(cfg, problems);
            return problems;
        }

        private static void CheckAltitudes(Cfg cfg, List<string> problems)
        {
            foreach (AltitudeLevel level in Enum.GetValues<AltitudeLevel>())
            {
                if (!cfg.Altitudes.altitudeByLevel.HasInput(level))
                {
                    problems.Add("No altitude for " + level);
                }
            }

            // The list was empty when this method began, so an entry here means a missing
            // altitude. Stopping now keeps GetAltitude below from being asked for a level that has
            // none.
            if (problems.Count > 0)
            {
                return;
            }

            // Every arc the rules can build: jumps and short flights from a platform, bounces from anything to bounce on.
            var platformLevels = new[] { AltitudeLevel.PlatformLow, AltitudeLevel.PlatformHigh };
            // Six start levels plus the abyss make seven landings: 2 platforms x 7 landings x 2
            // kinds give 28 arcs, and the bounces below add 6 x 7 = 42.
            var landingLevels = BounceStartLevels.Append(AltitudeLevel.Abyss).ToArray();
            foreach (var from in platformLevels)
            {
                foreach (var to in landingLevels)
                {
                    CheckArc(cfg, "jump", from, to, JumpMovement.GetHighLevel(from, to), problems);
                    CheckArc(cfg, "short flight", from, to, AltitudeLevel.Fly, problems);
                }
            }

            foreach (var from in BounceStartLevels)
            {
                foreach (var to in landingLevels)
                {
                    // One high end is enough for the high peak. The abyss is ruled out before the
                    // destination is asked about, so the peak of a bounce into it depends on the
                    // start alone.
                    bool high = from.IsHighGroundLevel() || (to != AltitudeLevel.Abyss && to.IsHighGroundLevel());
                    CheckArc(cfg, "bounce", from, to, high ? AltitudeLevel.BounceTopHigh : AltitudeLevel.BounceTopLow, problems);
                }
            }

            // Equal altitudes are a problem too, here and in the next check, so the order abyss,
            // low platform, high platform is strict.
            if (cfg.Altitudes.GetAltitude(AltitudeLevel.PlatformLow) >= cfg.Altitudes.GetAltitude(AltitudeLevel.PlatformHigh))
            {
                problems.Add("A low platform must be lower than a high one");
            }

            if (cfg.Altitudes.GetAltitude(AltitudeLevel.Abyss) >= cfg.Altitudes.GetAltitude(AltitudeLevel.PlatformLow))
            {
                problems.Add("The abyss must lie below the low platforms");
            }
        }

        /// <summary>
        /// A peak level with an end passes. With ends at 1 and 2, a peak of 2 is accepted and 1.5
        /// is reported. An arc adds at most one entry, even when both ends lie above the peak.
        /// </summary>
        private static void CheckArc(Cfg cfg, string kind, AltitudeLevel from, AltitudeLevel to, AltitudeLevel peak, List<string> problems)
        {
            float top = cfg.Altitudes.GetAltitude(peak);
            if (top < cfg.Altitudes.GetAltitude(from) || top < cfg.Altitudes.GetAltitude(to))
            {
                problems.Add("The " + kind + " from " + from + " to " + to + " peaks at " + peak + ", below one of its ends");
            }
        }

        private static void CheckPlatforms(Cfg cfg, List<string> problems)
        {
            var expected = new Dictionary<PlatformCode, PlatformHeight>
            {
                [PlatformCode.PlatformLow] = PlatformHeight.Low,
                [PlatformCode.PlatformHigh] = PlatformHeight.High,
                [PlatformCode.TrampolineLow] = PlatformHeight.Low,
                [PlatformCode.TrampolineHigh] = PlatformHeight.High,
            };
            foreach (var pair in expected)
            {
                // Asking HasInput first means a height is read only for a code that has one, and a
                // missing code gives one entry rather than two.
                if (!cfg.Platforms.platformHeightsByCode.HasInput(pair.Key))
                {
                    problems.Add("No platform height for " + pair.Key);
                }
                else if (cfg.Platforms.GetPlatformHeight(pair.Key) != pair.Value)
                {
                    problems.Add("The platform " + pair.Key + " must be " + pair.Value);
                }
            }
        }

        private static void CheckEnemies(Cfg cfg, List<string> problems)
        {
            // Zero passes. One entry covers both waits, so it does not tell which of them is
            // negative.
            if (cfg.Enemies.starsReachedEnemyWait < 0f || cfg.Enemies.delayBetweenEnemies < 0f)
            {
                problems.Add("Enemy waits must not be negative");
            }
        }

        private static void CheckMovements(Cfg cfg, List<string> problems)
        {
            // Going over the enum instead of the configured mappings is what brings a kind without
            // a movement to light.
            foreach (BugCode code in Enum.GetValues<BugCode>())
            {
                MovementCfg movement;
                try
                {
                    movement = cfg.Movements.ForBug(code);
                }
                catch (KeyNotFoundException)
                {
                    problems.Add("No movement for " + code);
                    continue;
                }

                CheckBehaviour(code, movement.behaviour, problems);
                CheckLegs(code.ToString(), movement, problems);
            }

            // Eggs and mushrooms must not go through CheckBehaviour, whose default case would
            // report them for being passive, the very thing demanded here.
            foreach (var (name, movement) in new[] { ("eggs", cfg.Movements.EggCfg), ("mushrooms", cfg.Movements.MushroomCfg) })
            {
                if (movement.behaviour.type != MovementType.Passive)
                {
                    problems.Add("The " + name + " must be passive");
                }

                CheckLegs(name, movement, problems);
            }
        }

        /// <summary>
        /// Rules for the movement type come first, then rules that cut across types. They do not
        /// exclude each other: a walking pusher with distance 0 is reported both for walking no
        /// cell and for not walking exactly one.
        /// </summary>
        private static void CheckBehaviour(BugCode code, MovementBehaviourCfg behaviour, List<string> problems)
        {
            string kind = code.ToString();
            switch (behaviour.type)
            {
                case MovementType.Walk:
                    if (behaviour.distance < 1)
                    {
                        problems.Add(kind + " walks no cell");
                    }

                    if (behaviour.hitBug == HitBugType.Push && behaviour.distance != 1)
                    {
                        problems.Add(kind + " pushes, so it must walk exactly one cell");
                    }

                    if (behaviour.hitBug == HitBugType.Merge && !code.SupportsMerge())
                    {
                        problems.Add(kind + " cannot merge");
                    }

                    break;
                case MovementType.Fly:
                    // The minimum binds FixedDistance alone: 2 passes and 1 is reported, while a
                    // flyer with another strategy has no distance checked here.
                    if (behaviour.flyStrategy == FlyStrategy.FixedDistance && behaviour.distance < 2)
                    {
                        problems.Add(kind + " flies a fixed distance below 2, which has no landing over the abyss");
                    }

                    break;
                case MovementType.Jump:
                    break;
                // Passive ends up here, as does a type without a case, so a new MovementType is
                // refused for bugs until it gets one above.
                default:
                    problems.Add(kind + " must move by itself");
                    break;
            }

            // Walk, distance 1, Stop and Noop must hold together. However many of the four differ,
            // one entry is added, also when only hitByAnotherBug is off.
            if (code.IsEnemy()
                && (behaviour.type != MovementType.Walk || behaviour.distance != 1 || behaviour.hitBug != HitBugType.Stop || behaviour.hitByAnotherBug != HitByAnotherBugType.Noop))
            {
                problems.Add(kind + " is an enemy: it must walk one cell and stop on a bump");
            }

            if (behaviour.hitByAnotherBug == HitByAnotherBugType.Flee && behaviour.type != MovementType.Walk)
            {
                problems.Add(kind + " cannot flee without walking");
            }

            if (behaviour.initialPushDelay < 0f || behaviour.pushOffset < 0f || behaviour.fleeDelay < 0f)
            {
                problems.Add(kind + " has a negative delay");
            }
        }

        private static void CheckLegs(string kind, MovementCfg movement, List<string> problems)
        {
            // Reflection finds the legs, so a timed leg added to MovementCfg as a public field is
            // checked with no change here. Null and fields of other types fail the pattern below
            // and are skipped.
            foreach (var field in typeof(MovementCfg).GetFields())
            {
                // Asking for "not above zero" also catches NaN, which a test for "zero or less"
                // would let through, since comparisons with NaN are false.
                if (field.GetValue(movement) is TimedLegCfg timed && !(timed.duration > 0f))
                {
                    problems.Add(kind + " has no duration for " + field.Name + ": " + timed.duration.ToString(CultureInfo.InvariantCulture));
                }
            }
        }

        /// <summary>
        /// Covers six pairs: one to three arriving bugs onto a stack of one or two. A stack of
        /// three has no free slot, so the inner loop stops short of the capacity.
        /// </summary>
        private static void CheckMerges(Cfg cfg, List<string> problems)
        {
            const int capacity = 3;
            for (int source = 1; source <= capacity; source++)
            {
                for (int destination = 1; destination < capacity; destination++)
                {
                    MergeCfg merge;
                    try
                    {
                        merge = cfg.Merges.GetMergeCfg(source, destination);
                    }
                    catch (ArgumentException e)
                    {
                        problems.Add(e.Message);
                        continue;
                    }

                    string name = "The merge of " + source.ToString(CultureInfo.InvariantCulture) + " onto " + destination.ToString(CultureInfo.InvariantCulture);
                    // As many bugs climb over as there are free slots, and the rest stay. For 3
                    // onto 2, Min(3, 3 - 2) = 1 moves and 2 remain; for 2 onto 1, Min(2, 3 - 1) =
                    // 2 move and 0 remain.
                    int moved = Math.Min(source, capacity - destination);
                    int remaining = source - moved;
                    var inter = merge.GetInterMovements();
                    var within = merge.GetSourceMovements();
                    // With wrong counts the slot comparisons below would fail as a mere
                    // consequence, so the pair gets this one entry and is left.
                    if (inter.Count != moved || within.Count != remaining || merge.movements.Length != source)
                    {
                        problems.Add(name + " must move " + moved + " bugs over and keep " + remaining);
                        continue;
                    }

                    // Sorting leaves the order of the movements free, while a gap or a duplicate
                    // still fails: 1, 1 is not 1, 2.
                    var fromNumbers = merge.movements.Select(m => m.from.bugNumber).OrderBy(n => n);
                    if (!fromNumbers.SequenceEqual(Enumerable.Range(1, source)) || merge.movements.Any(m => m.from.cell != MergeCell.Source))
                    {
                        problems.Add(name + " must move every arriving bug once");
                    }

                    // Free slots begin right above the standing stack: 3 onto 2 must fill slot 3,
                    // and 2 onto 1 must fill slots 2 and 3.
                    if (!inter.Select(m => m.to.bugNumber).OrderBy(n => n).SequenceEqual(Enumerable.Range(destination + 1, moved)))
                    {
                        problems.Add(name + " must fill the free slots of the joined stack");
                    }

                    // Bugs left behind close up from slot 1, so 3 onto 2 leaves slots 1 and 2
                    // taken. When none remain, both sequences are empty and match.
                    if (!within.Select(m => m.to.bugNumber).OrderBy(n => n).SequenceEqual(Enumerable.Range(1, remaining)))
                    {
                        problems.Add(name + " must leave the remaining bugs in the first slots");
                    }
                }
            }
        }
    }
}
