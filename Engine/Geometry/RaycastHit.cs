using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>Where a ray met something.</summary>
    public struct RaycastHit
    {
        /// <summary>The world point of the hit.</summary>
        public Vector3 point { get; set; }

        /// <summary>The world normal of the surface at the hit.</summary>
        public Vector3 normal { get; set; }

        /// <summary>Distance from the ray's origin to the hit.</summary>
        public float distance { get; set; }

        /// <summary>The collider hit; null only in a hit that was never filled in.</summary>
        public Collider collider { get; set; }
    }
}
