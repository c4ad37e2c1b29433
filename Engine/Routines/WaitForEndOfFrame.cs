namespace Pellgrove.Engine
{
    /// <summary>Waits for the end of the frame: after LateUpdate, before the frame's deferred destroys and the draw.</summary>
    public sealed class WaitForEndOfFrame
    {
    }
}
