namespace Pellgrove.Tools.Levels.Solving
{
    /// <summary>What the enemies' replies to a board came to, for the solver.</summary>
    internal enum ReplyOutcome : byte
    {
        Unknown = 0,

        /// <summary>An enemy attacked: the turn loses a bug.</summary>
        Lost = 1,

        /// <summary>Nothing was lost and the level was not completed: the board it led to has been counted.</summary>
        Counted = 2,
    }
}
