using System;
using System.Collections.Generic;

namespace Pellgrove.Tools.Levels.Solving
{
    /// <summary>For each node, the record of the turn that led to it, kept side by side in blocks of plain numbers.</summary>
    internal sealed class TurnRecords
    {
        // Blocks stay off the large object heap; a record never runs over the end of a block.
        private const int BlockShift = 14;
        private const int BlockSize = 1 << BlockShift;

        private readonly List<int[]> blocks = new();
        private readonly List<long> starts = new();
        private readonly List<int> lengths = new();
        private int used = BlockSize;

        /// <summary>The record of the node with this number; the root's is empty.</summary>
        public ReadOnlySpan<int> Of(int node)
        {
            long start = starts[node];
            return new ReadOnlySpan<int>(blocks[(int)(start >> BlockShift)], (int)(start & (BlockSize - 1)), lengths[node]);
        }

        public void Add(ReadOnlySpan<int> record)
        {
            if (record.Length > BlockSize)
            {
                throw new ArgumentException("A turn record of " + record.Length + " numbers is longer than a block");
            }

            if (blocks.Count == 0 || used + record.Length > BlockSize)
            {
                blocks.Add(new int[BlockSize]);
                used = 0;
            }

            record.CopyTo(new Span<int>(blocks[^1], used, record.Length));
            starts.Add(((long)(blocks.Count - 1) << BlockShift) | (long)used);
            lengths.Add(record.Length);
            used += record.Length;
        }
    }
}
