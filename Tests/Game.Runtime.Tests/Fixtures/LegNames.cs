/*
 * Gives legs readable names, so tests can compare a whole move as one string. Build maps each
 * timed or instant leg entry of the shared rules configuration to the name of the field that holds
 * it, and Of looks up the entry a leg carries.
 */
using System.Collections.Generic;
using System.Linq;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Game.Runtime.Tests.Fixtures
{
    /// <summary>Names legs by the configuration entry they were built with, so a move reads as "rotate walk terminateMove".</summary>
    internal static class LegNames
    {
        private static readonly Dictionary<object, string> Names = Build();

        public static string Of(Leg leg)
        {
            if (leg is DelayLeg)
            {
                return "delay";
            }

            // Reflection reads the property from whatever leg type comes in. A leg without it, or
            // with an entry from another Cfg instance, gets its type name instead.
            object? configuration = leg.GetType().GetProperty("Configuration")?.GetValue(leg);
            return configuration is not null && Names.TryGetValue(configuration, out var name) ? name : leg.GetType().Name;
        }

        /// <summary>Every sequence of the move, the main one first, separated by " | ".</summary>
        public static string Of(Move move) =>
            string.Join(" | ", move.sequences.sequences.Select(s => string.Join(" ", s.legs.Select(Of))));

        private static Dictionary<object, string> Build()
        {
            var cfg = RulesConfig.Cfg;
            // Entries are told apart by identity, so two with equal values keep their own names.
            var names = new Dictionary<object, string>(ReferenceEqualityComparer.Instance);
            var movements = System.Enum.GetValues<BugCode>().Select(cfg.Movements.ForBug).Append(cfg.Movements.EggCfg).Append(cfg.Movements.MushroomCfg);
            foreach (var movement in movements)
            {
                foreach (var field in typeof(MovementCfg).GetFields())
                {
                    var value = field.GetValue(movement);
                    if (value is TimedLegCfg or InstantLegCfg)
                    {
                        // Assigning instead of adding lets one entry sit in several fields; the
                        // last field visited names it.
                        names[value] = field.Name;
                    }
                }
            }

            return names;
        }
    }
}
