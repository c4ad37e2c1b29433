using System.Collections.Generic;
using Pellgrove.Engine;

namespace Pellgrove.Game.Runtime.Mechanics.Graphics
{
    /// <summary>The hop of the bugs a star capture leaves behind into the smaller stack's slots, with their shadows' scalers.</summary>
    public sealed class StarJump
    {
        public readonly IReadOnlyList<BugRelocation> relocations;
        public readonly IReadOnlyList<Transform> decalShadowScalers;

        public StarJump(IReadOnlyList<BugRelocation> relocations, IReadOnlyList<Transform> decalShadowScalers)
        {
            this.relocations = relocations;
            this.decalShadowScalers = decalShadowScalers;
        }

        public void MoveToNewParents()
        {
            foreach (var relocation in relocations)
            {
                relocation.MoveToNewParent();
            }
        }
    }
}
