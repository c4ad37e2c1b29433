namespace Pellgrove.Game.Content.Levels
{
    /// <summary>A level for looking at the board in the development scenes: a name to pick it by, and its code with the stored solution.</summary>
    public sealed record DemoLevel(string name, string code);
}
