using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Performance.Pools
{
    /// <summary>No pools at all: nothing is ever pooled, so callers make their objects themselves.</summary>
    public sealed class NoObjectPools : ObjectPools
    {
        public static readonly NoObjectPools Instance = new();

        private NoObjectPools()
        {
        }

        public void VerifyAllInitialized()
        {
        }

        public SceneObject? GetIfPooled(Template template, int ownerId, object? customization) => null;

        public void RecycleAll()
        {
        }

        public void RecycleForOwner(int ownerId)
        {
        }
    }
}
