namespace Pellgrove.Game.Runtime.Persistence
{
    public enum UserLevelOrigin
    {
        /// <summary>Made by the player.</summary>
        Me = 0,

        /// <summary>Received through a link.</summary>
        Link = 1,
    }
}
