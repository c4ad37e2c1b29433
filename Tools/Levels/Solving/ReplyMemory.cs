using System;

namespace Pellgrove.Tools.Levels.Solving
{
    /// <summary>
    /// One core's memory of what the enemies' replies came to, by the board as the player's move left it: the replies
    /// are the rules' answer to that board alone, so a board met again needs no replies built. Different moves often
    /// leave the same board (two bugs that end where they started and went the other way round, a bug that slides to
    /// the same wall from two cells), and what followed it then was either a lost bug or a board already found, first in
    /// node order. A fixed table, each board in one place by its hash: a newer board takes an older one's place, so the
    /// memory stays the same size however long the search.
    /// </summary>
    internal sealed class ReplyMemory
    {
        private const int EntryBits = 12;
        private const int Entries = 1 << EntryBits;

        private readonly int width;
        private readonly ulong[] keys;
        private readonly ulong[] hashes;
        private readonly ReplyOutcome[] outcomes;
        private readonly ulong[] results;

        public ReplyMemory(int width)
        {
            this.width = width;
            keys = new ulong[Entries * width];
            hashes = new ulong[Entries];
            outcomes = new ReplyOutcome[Entries];
            results = new ulong[Entries];
        }

        /// <summary>What followed the board the last time, and the hash of the board it led to; unknown when not kept.</summary>
        public ReplyOutcome Recall(ReadOnlySpan<ulong> board, ulong hash, out ulong result)
        {
            int entry = (int)(hash & (Entries - 1));
            result = results[entry];
            return outcomes[entry] != ReplyOutcome.Unknown && hashes[entry] == hash && board.SequenceEqual(keys.AsSpan(entry * width, width))
                ? outcomes[entry]
                : ReplyOutcome.Unknown;
        }

        public void Remember(ReadOnlySpan<ulong> board, ulong hash, ReplyOutcome outcome, ulong result)
        {
            int entry = (int)(hash & (Entries - 1));
            board.CopyTo(keys.AsSpan(entry * width, width));
            hashes[entry] = hash;
            outcomes[entry] = outcome;
            results[entry] = result;
        }
    }
}
