using System;

namespace Pellgrove.Ostrel.Runtime.Performance.Pools
{
    /// <summary>A group of pools a preloader initializes together.</summary>
    [Serializable]
    public sealed class ObjectPoolArray
    {
        public ObjectPool[] pools = Array.Empty<ObjectPool>();
    }
}
