namespace Pellgrove.Engine
{
    /// <summary>What one queued diagnostic shape is.</summary>
    public enum DebugDrawKind
    {
        Line = 0,
        Box = 1,
        WireBox = 2,
        Sphere = 3,
        WireSphere = 4,
        Label = 5,
        Mesh = 6,
        WireMesh = 7,
    }
}
