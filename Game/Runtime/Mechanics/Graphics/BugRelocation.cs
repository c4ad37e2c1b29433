using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Runtime.Mechanics.Graphics
{
    /// <summary>One bug carried between slots: from where, to where (world space) and which slot it belongs to afterwards.</summary>
    public sealed class BugRelocation
    {
        public readonly Transform bug;
        public readonly Vector3 fromWorld;
        public readonly Vector3 toWorld;
        public readonly Transform toParent;

        public BugRelocation(Transform bug, Vector3 fromWorld, Vector3 toWorld, Transform toParent)
        {
            this.bug = bug;
            this.fromWorld = fromWorld;
            this.toWorld = toWorld;
            this.toParent = toParent;
        }

        /// <summary>The bug joins its new slot where it stands.</summary>
        public void MoveToNewParent() => bug.SetParent(toParent, true);
    }
}
