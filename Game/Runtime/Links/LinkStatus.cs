namespace Pellgrove.Game.Runtime.Links
{
    /// <summary>What a received link turned out to hold.</summary>
    public enum LinkStatus
    {
        /// <summary>No link.</summary>
        None = 0,

        /// <summary>A valid level not yet stored.</summary>
        NewLevel = 1,

        /// <summary>A valid level already among the player's own or received levels.</summary>
        ExistingLevel = 2,

        /// <summary>No level code, or one that does not decode, is invalid or is not solved by its solution.</summary>
        BadLink = 3,

        /// <summary>The code's version is newer than this game knows.</summary>
        UpdateRequired = 4,
    }
}
