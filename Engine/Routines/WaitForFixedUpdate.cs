namespace Pellgrove.Engine
{
    /// <summary>Waits for the end of the next physics step (after its FixedUpdate calls).</summary>
    public sealed class WaitForFixedUpdate
    {
    }
}
