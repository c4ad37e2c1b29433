/*
 * Holds the size of a 2D box, a unit square by default.
 */
using System.Numerics;

namespace Pellgrove.Engine
{
    public sealed class BoxCollider2D : Collider2D
    {
        public Vector2 size { get; set; } = Vector2.One;
    }
}
