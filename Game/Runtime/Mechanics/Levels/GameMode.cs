namespace Pellgrove.Game.Runtime.Mechanics.Levels
{
    public enum GameMode
    {
        Play = 0,

        /// <summary>A level tested from the level editor.</summary>
        Edit = 1,
    }
}
