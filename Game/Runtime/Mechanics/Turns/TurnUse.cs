namespace Pellgrove.Game.Runtime.Mechanics.Turns
{
    /// <summary>What a turn is built for, and so how much of it is built; the board's outcome is the same for all three.</summary>
    public enum TurnUse
    {
        /// <summary>Shown on the board: legs, effects and the enemies' timing.</summary>
        Played = 0,

        /// <summary>Committed without being shown (replays, checks, the undo stack of a test): no effects.</summary>
        Simulated = 1,

        /// <summary>
        /// Tried by a search that throws away every turn that loses a bug: no effects, no timing, and the enemies stop
        /// replying at the first attack. A lost turn then holds the replies up to that attack only, enough to tell it is
        /// lost; a turn that loses nothing is built in full.
        /// </summary>
        Searched = 2,
    }
}
