using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// One diagnostic shape in world space, as plain data for the host to draw. A line runs from <see cref="a"/> to
    /// <see cref="b"/>; a box is centred on <see cref="a"/> with the edge lengths <see cref="b"/>; a sphere is centred
    /// on <see cref="a"/> with <see cref="radius"/>; a label stands at <see cref="a"/>; a mesh is placed at
    /// <see cref="a"/>, turned by <see cref="rotation"/> and scaled by <see cref="b"/>.
    /// </summary>
    public readonly record struct DebugDrawItem(DebugDrawKind kind, Vector3 a, Vector3 b, float radius, Color color, string? text)
    {
        /// <summary>The mesh of a mesh item; null for the other shapes.</summary>
        public Mesh? mesh { get; init; }

        /// <summary>The turn of a mesh item; identity for the other shapes.</summary>
        public Quaternion rotation { get; init; } = Quaternion.Identity;
    }
}
