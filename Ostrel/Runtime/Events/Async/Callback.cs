namespace Pellgrove.Ostrel.Runtime.Events.Async
{
    /// <summary>The framework's plain completion callback.</summary>
    public delegate void Callback();
}
