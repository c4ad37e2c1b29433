using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>A 2D shape in the x-y plane of its object. There is no collision simulation.</summary>
    public abstract class Collider2D : Component
    {
        private protected Collider2D()
        {
        }

        public bool isTrigger { get; set; }

        /// <summary>The shape's centre in the object's local x and y.</summary>
        public Vector2 offset { get; set; }

        /// <summary>Its own material; when null, the body's material applies.</summary>
        public PhysicsMaterial2D? sharedMaterial { get; set; }

        /// <summary>The body this collider moves with: the nearest on its object or above.</summary>
        public Rigidbody2D? attachedRigidbody => GetComponentInParent<Rigidbody2D>(includeInactive: true);
    }
}
