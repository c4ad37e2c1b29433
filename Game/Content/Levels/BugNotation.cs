/*
 * Maps two-letter, case-sensitive names to bug kinds, and back again by searching the same
 * dictionary, so both directions follow from one table.
 */
using System.Collections.Generic;
using System.Linq;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Game.Content.Levels
{
    /// <summary>Two-letter names of the bug kinds, shared by every text form of a board.</summary>
    public static class BugNotation
    {
        /// <summary>
        /// Each kind appears once here, which keeps the reverse search unambiguous.
        /// </summary>
        public static readonly IReadOnlyDictionary<string, BugCode> ByName = new Dictionary<string, BugCode>
        {
            ["Sn"] = BugCode.Snail,
            ["Lb"] = BugCode.Ladybug,
            ["Sp"] = BugCode.Spider,
            ["Gh"] = BugCode.Grasshopper,
            ["Bb"] = BugCode.Bumblebee,
            ["Bf"] = BugCode.Butterfly,
            ["Sb"] = BugCode.StagBeetle,
            ["Cr"] = BugCode.Cockroach,
            ["Cp"] = BugCode.Caterpillar,
            ["Rb"] = BugCode.RhinoBeetle,
            ["Fl"] = BugCode.Fly,
            ["An"] = BugCode.Ant,
            ["Sc"] = BugCode.Scorpion,
            ["Lt"] = BugCode.LadyBeetle,
        };

        /// <summary>
        /// Scans the pairs until the value matches; First throws InvalidOperationException for a
        /// kind without an entry.
        /// </summary>
        public static string NameOf(BugCode code) => ByName.First(p => p.Value == code).Key;
    }
}
