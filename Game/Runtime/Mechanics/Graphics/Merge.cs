using System.Collections.Generic;

namespace Pellgrove.Game.Runtime.Mechanics.Graphics
{
    /// <summary>
    /// The bugs of two ant stacks rearranged by a merge: those that stay in the source and change slot, those that
    /// climb over, and those of the destination that make room.
    /// </summary>
    public sealed class Merge
    {
        public readonly IReadOnlyList<BugRelocation> source;
        public readonly IReadOnlyList<BugRelocation> inter;
        public readonly IReadOnlyList<BugRelocation> destination;

        public Merge(IReadOnlyList<BugRelocation> source, IReadOnlyList<BugRelocation> inter, IReadOnlyList<BugRelocation> destination)
        {
            this.source = source;
            this.inter = inter;
            this.destination = destination;
        }

        public void MoveToNewParents()
        {
            MoveAll(source);
            MoveAll(inter);
            MoveAll(destination);
        }

        private static void MoveAll(IReadOnlyList<BugRelocation> relocations)
        {
            foreach (var relocation in relocations)
            {
                relocation.MoveToNewParent();
            }
        }
    }
}
