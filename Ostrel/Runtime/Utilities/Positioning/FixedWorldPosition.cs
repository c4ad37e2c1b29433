using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Utilities.Positioning
{
    /// <summary>Pins its object to a world position after each frame's movement, whatever its parents do.</summary>
    public class FixedWorldPosition : Component
    {
        public Vector3 worldPosition;

        protected override void LateUpdate() => transform.position = worldPosition;
    }
}
