using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// One diagnostic shape in world space, as plain data for the host to draw. A line runs from <see cref="a"/> to
    /// <see cref="b"/>; a box is centred on <see cref="a"/> with the edge lengths <see cref="b"/>; a sphere is centred
    /// on <see cref="a"/> with <see cref="radius"/>; a label stands at <see cref="a"/>.
    /// </summary>
    public readonly record struct DebugDrawItem(DebugDrawKind kind, Vector3 a, Vector3 b, float radius, Color color, string? text);
}
