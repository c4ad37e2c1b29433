namespace Pellgrove.Game.Runtime.Mechanics.Hints
{
    /// <summary>Whether the next move is shown by a pointer, and which kind.</summary>
    public enum MoveGuidanceType
    {
        Tutorial = 0,
        Hint = 1,
        Unguided = 2,
    }
}
