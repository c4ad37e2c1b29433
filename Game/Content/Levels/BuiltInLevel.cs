namespace Pellgrove.Game.Content.Levels
{
    /// <summary>
    /// One built-in level as its designer keeps it: the id it has on the map, the one idea it teaches, its level code
    /// (which carries its theme and its stored solution), and its board as the level tool draws it from that code.
    /// </summary>
    public sealed record BuiltInLevel(string Id, string Idea, string Code, string Board);
}
