namespace Pellgrove.Engine
{
    /// <summary>How far the online services have started; a failed start goes back to <see cref="Uninitialized"/>.</summary>
    public enum ServicesState
    {
        Uninitialized = 0,
        Initializing = 1,
        Initialized = 2,
    }
}
