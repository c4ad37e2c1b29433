using System;
using System.Threading;

namespace Pellgrove.Tools.Levels.Solving
{
    /// <summary>
    /// The boards a search has reached, split by their hash into sets that do not share anything, so that the cores can
    /// merge a depth's finds side by side: each takes whole sets and goes through the finds in node order, so the first
    /// of two equal boards is the one kept, as in a merge on one core.
    /// </summary>
    internal sealed class VisitedBoards
    {
        // A power of two; the top bits of a hash pick the set, while the set itself places keys by the low bits.
        private const int ShardBits = 4;
        private const int Shards = 1 << ShardBits;

        // Below this many finds the sets are filled on one core: handing them out would cost more.
        private const int FindsPerCore = 2048;

        private readonly BoardSet[] shards = new BoardSet[Shards];

        public VisitedBoards(int width)
        {
            for (int i = 0; i < Shards; i++)
            {
                shards[i] = new BoardSet(width);
            }

            Width = width;
        }

        public int Width { get; }

        public int Count
        {
            get
            {
                int count = 0;
                foreach (var shard in shards)
                {
                    count += shard.Count;
                }

                return count;
            }
        }

        public bool Contains(ReadOnlySpan<ulong> key, ulong hash) => shards[ShardOf(hash)].Contains(key, hash);

        /// <summary>Adds the key; false when it was there already.</summary>
        public bool Add(ReadOnlySpan<ulong> key, ulong hash) => shards[ShardOf(hash)].Add(key, hash) >= 0;

        /// <summary>Adds every board the runs found, in node order, and marks in each output which were new.</summary>
        public void AddAll(SearchChunk[] chunks, int threads)
        {
            // Every find lies in one run and hashes to one set, so each flag is written once below.
            long finds = 0;
            foreach (var chunk in chunks)
            {
                if (chunk.Output is { } output)
                {
                    System.Runtime.InteropServices.CollectionsMarshal.SetCount(output.New, output.Count);
                    finds += chunk.FoundTo - chunk.FoundFrom;
                }
            }

            threads = (int)Math.Min(threads, finds / FindsPerCore);
            if (threads <= 1)
            {
                for (int shard = 0; shard < Shards; shard++)
                {
                    AddShard(chunks, shard);
                }

                return;
            }

            int next = -1;
            SolverCores.Run(threads, _ =>
            {
                int shard;
                while ((shard = Interlocked.Increment(ref next)) < Shards)
                {
                    AddShard(chunks, shard);
                }
            });
        }

        private void AddShard(SearchChunk[] chunks, int shard)
        {
            var set = shards[shard];
            int width = Width;
            foreach (var chunk in chunks)
            {
                var output = chunk.Output;
                if (output is null)
                {
                    continue;
                }

                var keys = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(output.Keys);
                var hashes = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(output.Hashes);
                var isNew = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(output.New);
                for (int i = chunk.FoundFrom; i < chunk.FoundTo; i++)
                {
                    ulong hash = hashes[i];
                    if (ShardOf(hash) == shard)
                    {
                        isNew[i] = set.Add(keys.Slice(i * width, width), hash) >= 0;
                    }
                }
            }
        }

        private static int ShardOf(ulong hash) => (int)(hash >> (64 - ShardBits));
    }
}
