using System;
using System.Collections.Generic;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.UI.Explanations
{
    /// <summary>The bug kinds whose rules to show.</summary>
    public sealed class RulesDialogPayload : UiPayload
    {
        public readonly HashSet<int> bugs;

        public RulesDialogPayload(HashSet<int> bugs) => this.bugs = bugs;

        /// <summary>The kinds on a level's board.</summary>
        public static RulesDialogPayload ForLevel(LevelDef levelDef) => new(new HashSet<int>(levelDef.ExtractExplainedFeatures().bugs));

        /// <summary>Every kind the game has.</summary>
        public static HashSet<int> GetAllBugs()
        {
            var all = new HashSet<int>();
            foreach (BugCode code in Enum.GetValues<BugCode>())
            {
                all.Add((int)code);
            }

            return all;
        }
    }
}
