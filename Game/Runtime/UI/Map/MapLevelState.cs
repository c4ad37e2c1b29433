namespace Pellgrove.Game.Runtime.UI.Map
{
    /// <summary>Where a built-in level stands for the player; it only moves forward while the game runs.</summary>
    public enum MapLevelState
    {
        Locked = 0,
        Unlocked = 1,
        Completed = 2,
    }
}
