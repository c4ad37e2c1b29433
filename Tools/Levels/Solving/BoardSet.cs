using System;
using System.Collections.Generic;

namespace Pellgrove.Tools.Levels.Solving
{
    /// <summary>
    /// A set of board keys of one fixed width, numbered in the order they were added. The keys lie side by side in
    /// blocks of plain numbers, so that millions of boards cost little more than their bits and nothing for the
    /// collector to trace.
    /// </summary>
    public sealed class BoardSet
    {
        // Small blocks stay off the large object heap, which a small solve would otherwise pay for in full collections.
        private const int BlockShift = 10;
        private const int BlockKeys = 1 << BlockShift;
        private const int BlockMask = BlockKeys - 1;

        private readonly int width;
        private readonly List<ulong[]> blocks = new();
        private readonly List<uint[]> hashBlocks = new();
        private int[] slots;
        private int count;

        public BoardSet(int width)
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
            this.width = width;
            slots = new int[1024];
        }

        public int Width => width;

        public int Count => count;

        /// <summary>What the set holds per board, about: the key, its hash and its share of the table.</summary>
        public int BytesPerBoard => width * sizeof(ulong) + sizeof(uint) + 2 * sizeof(int);

        public static ulong Hash(ReadOnlySpan<ulong> key)
        {
            ulong hash = 0x9E3779B97F4A7C15UL;
            foreach (ulong word in key)
            {
                hash = (hash ^ word) * 0xBF58476D1CE4E5B9UL;
                hash ^= hash >> 31;
            }

            return hash;
        }

        public ReadOnlySpan<ulong> KeyOf(int index) => new(blocks[index >> BlockShift], (index & BlockMask) * width, width);

        public bool Contains(ReadOnlySpan<ulong> key, ulong hash) => Find(key, (uint)hash) >= 0;

        /// <summary>Adds the key and returns its number, or returns -1 when the set holds it already.</summary>
        public int Add(ReadOnlySpan<ulong> key, ulong hash)
        {
            uint shortHash = (uint)hash;
            if (Find(key, shortHash) >= 0)
            {
                return -1;
            }

            if ((count + 1) * 2 > slots.Length)
            {
                Grow();
            }

            int index = count++;
            if ((index >> BlockShift) == blocks.Count)
            {
                blocks.Add(new ulong[BlockKeys * width]);
                hashBlocks.Add(new uint[BlockKeys]);
            }

            key.CopyTo(new Span<ulong>(blocks[index >> BlockShift], (index & BlockMask) * width, width));
            hashBlocks[index >> BlockShift][index & BlockMask] = shortHash;
            Place(index, shortHash);
            return index;
        }

        /// <summary>Empties the set and keeps its memory for the next use.</summary>
        public void Clear()
        {
            Array.Clear(slots);
            count = 0;
        }

        private int Find(ReadOnlySpan<ulong> key, uint shortHash)
        {
            int mask = slots.Length - 1;
            for (int slot = (int)(shortHash & mask); ; slot = (slot + 1) & mask)
            {
                int entry = slots[slot] - 1;
                if (entry < 0)
                {
                    return -1;
                }

                if (hashBlocks[entry >> BlockShift][entry & BlockMask] == shortHash && KeyOf(entry).SequenceEqual(key))
                {
                    return entry;
                }
            }
        }

        private void Place(int index, uint shortHash)
        {
            int mask = slots.Length - 1;
            int slot = (int)(shortHash & mask);
            while (slots[slot] != 0)
            {
                slot = (slot + 1) & mask;
            }

            slots[slot] = index + 1;
        }

        private void Grow()
        {
            slots = new int[slots.Length * 2];
            for (int index = 0; index < count; index++)
            {
                Place(index, hashBlocks[index >> BlockShift][index & BlockMask]);
            }
        }
    }
}
