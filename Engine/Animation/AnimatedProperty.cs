namespace Pellgrove.Engine
{
    /// <summary>A transform channel a clip can drive (local space; rotation as Euler degrees).</summary>
    public enum AnimatedProperty
    {
        LocalPositionX,
        LocalPositionY,
        LocalPositionZ,
        LocalEulerX,
        LocalEulerY,
        LocalEulerZ,
        LocalScaleX,
        LocalScaleY,
        LocalScaleZ,
    }
}
