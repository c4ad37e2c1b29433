using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Data.Positions
{
    public static class PositionProviders
    {
        /// <summary>Following the transform when dynamic, else its position as it is now.</summary>
        public static PositionProvider ForTransform(Transform transform, bool dynamic = false) =>
            dynamic ? new DynamicPositionProvider(transform) : new FixedPositionProvider(transform.position);
    }
}
