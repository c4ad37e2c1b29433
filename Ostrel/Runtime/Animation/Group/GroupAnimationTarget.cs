using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Animation.Group
{
    /// <summary>Placed on a group member so the group animates this transform instead of the member's own.</summary>
    public class GroupAnimationTarget : Component
    {
        public Transform target = null!;
    }
}
