namespace Pellgrove.Game.Runtime.Mechanics.Levels
{
    public enum GameInitiator
    {
        Menu = 0,

        /// <summary>Opened from a shared link.</summary>
        Link = 1,
    }
}
