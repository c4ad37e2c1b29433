using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Data.Positions
{
    /// <summary>Follows a transform: each call answers its world position at that moment.</summary>
    public class DynamicPositionProvider : PositionProvider
    {
        public readonly Transform transform;

        public DynamicPositionProvider(Transform transform)
        {
            this.transform = transform;
        }

        public Vector3 Get() => transform.position;
    }
}
