namespace Pellgrove.Game.Content.Models.Eggs
{
    /// <summary>The markings an egg's shell carries, echoing the bug inside.</summary>
    public enum ShellPattern
    {
        Spots,
        Dots,
        Bands,
        Zigzag,
        Speckles,
        Swirl,
        Jagged,
    }
}
