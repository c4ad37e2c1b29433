namespace Pellgrove.Game.Runtime.Persistence
{
    /// <summary>Ordered: during play a user level's state only rises.</summary>
    public enum UserLevelState
    {
        /// <summary>Never played since it was last saved.</summary>
        New = 0,
        Played = 1,
        Completed = 2,
    }
}
