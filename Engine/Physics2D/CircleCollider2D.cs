/*
 * Holds the radius of a 2D circle, by default one unit across.
 */
namespace Pellgrove.Engine
{
    public sealed class CircleCollider2D : Collider2D
    {
        public float radius { get; set; } = 0.5f;
    }
}
