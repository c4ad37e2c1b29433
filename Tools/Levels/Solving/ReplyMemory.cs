using System;
using System.Threading;

namespace Pellgrove.Tools.Levels.Solving
{
    /// <summary>
    /// What the enemies' replies came to, by the board as the player's move left it: the replies are the rules' answer
    /// to that board alone, so a board met again needs no replies built. Different moves often leave the same board (a
    /// bug that slides to the same wall from two cells, two bugs moved in either order), and what followed it then was
    /// either a lost bug or a board already found.
    /// <para>
    /// Every core shares it. A try is known by its place in the order of a search on one core; a board that followed an
    /// earlier try has been, or will be, kept from that try's run, so a later try may skip it; one that followed a later
    /// try (on another core) may not, since the first finder is the one kept. A loss keeps no board, so it holds for any
    /// try. A fixed table, each board in one place by its hash, a newer board taking an older one's place, so the memory
    /// stays within its size however long the search; each place carries a version that is odd while it is written, so
    /// a core never reads half of another core's entry. It starts small, since most levels are, and grows between depths
    /// with the boards of the search, forgetting what it held.
    /// </para>
    /// </summary>
    internal sealed class ReplyMemory
    {
        private const int FirstEntries = 1 << 9;
        private const int MostEntries = 1 << 16;

        // Per entry: version, hash, outcome, order of the try, the board it led to (its hash), then the key.
        private const int Header = 5;

        private readonly int width;
        private readonly int stride;
        private ulong[] entries;
        private int mask;

        public ReplyMemory(int width)
        {
            this.width = width;
            stride = Header + width;
            entries = Fresh(FirstEntries * stride);
            mask = FirstEntries - 1;
        }

        /// <summary>Makes room for about as many boards as the search has found, while no core uses the memory.</summary>
        public void Fit(int boards)
        {
            int size = mask + 1;
            if (size >= MostEntries || boards <= size)
            {
                return;
            }

            while (size < boards && size < MostEntries)
            {
                size *= 4;
            }

            entries = Fresh(size * stride);
            mask = size - 1;
        }

        // A new table's pages are written here, on one thread: left to the cores, the first touch of each page by many
        // cores at once queued them all on the system's lock of the process's memory map.
        private static ulong[] Fresh(int length)
        {
            var table = new ulong[length];
            Array.Clear(table);
            return table;
        }

        /// <summary>What followed the board, when the memory holds it for a try at this place in the order; unknown otherwise.</summary>
        public ReplyOutcome Recall(ReadOnlySpan<ulong> board, ulong hash, long order, out ulong result)
        {
            result = 0;
            int at = (int)(hash & (ulong)mask) * stride;
            ulong version = Volatile.Read(ref entries[at]);
            if ((version & 1) != 0 || entries[at + 1] != hash)
            {
                return ReplyOutcome.Unknown;
            }

            var outcome = (ReplyOutcome)entries[at + 2];
            long first = (long)entries[at + 3];
            result = entries[at + 4];
            bool same = board.SequenceEqual(new ReadOnlySpan<ulong>(entries, at + Header, width));
            Interlocked.MemoryBarrier();
            if (!same || Volatile.Read(ref entries[at]) != version)
            {
                return ReplyOutcome.Unknown;
            }

            return outcome == ReplyOutcome.Lost || (outcome == ReplyOutcome.Counted && first < order) ? outcome : ReplyOutcome.Unknown;
        }

        /// <summary>Keeps what followed the board; skipped when another core is writing the same place.</summary>
        public void Remember(ReadOnlySpan<ulong> board, ulong hash, long order, ReplyOutcome outcome, ulong result)
        {
            int at = (int)(hash & (ulong)mask) * stride;
            ulong version = Volatile.Read(ref entries[at]);
            if ((version & 1) != 0 || Interlocked.CompareExchange(ref entries[at], version + 1, version) != version)
            {
                return;
            }

            entries[at + 1] = hash;
            entries[at + 2] = (ulong)outcome;
            entries[at + 3] = (ulong)order;
            entries[at + 4] = result;
            board.CopyTo(new Span<ulong>(entries, at + Header, width));
            Volatile.Write(ref entries[at], version + 2);
        }
    }
}
