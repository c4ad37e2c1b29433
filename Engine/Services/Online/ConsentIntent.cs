namespace Pellgrove.Engine
{
    /// <summary>What the player said about one use of their data.</summary>
    public enum ConsentIntent
    {
        Unspecified = 0,
        Granted = 1,
        Denied = 2,
    }
}
