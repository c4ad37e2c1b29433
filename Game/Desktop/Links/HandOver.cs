namespace Pellgrove.Game.Desktop.Links
{
    /// <summary>What became of a link a later start offered to the game that already runs.</summary>
    internal enum HandOver
    {
        /// <summary>No game answered: this start is the game.</summary>
        NoGame = 0,

        /// <summary>The running game took the link (it tells the player what the link held).</summary>
        Taken = 1,

        /// <summary>The running game answered but would not take it: too long, or not text.</summary>
        Refused = 2,
    }
}
