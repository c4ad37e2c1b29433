namespace Pellgrove.Game.Content.Models
{
    /// <summary>Which side of a bug a part is on, seen from behind: left is -x.</summary>
    public enum Side
    {
        Left = -1,
        Right = 1,
    }
}
