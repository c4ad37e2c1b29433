using System;
using System.Collections.Generic;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Tools.Levels.Solving
{
    /// <summary>
    /// The search tree: for each board reached, the board it was reached from, the move that led there and the record of
    /// that move's turn. Node numbers are the boards' numbers in the visited set; nothing else of a board is kept, since
    /// a core walks its own board to any node by applying the records on the way.
    /// </summary>
    public sealed class SearchNodes
    {
        public const int Root = 0;

        private readonly List<int> parents = new() { -1 };
        private readonly List<int> moves = new() { 0 };
        private readonly TurnRecords records = new();

        public SearchNodes()
        {
            records.Add(ReadOnlySpan<int>.Empty);
        }

        public int Count => parents.Count;

        public int Parent(int node) => parents[node];

        public int PackedMove(int node) => moves[node];

        public int Add(int parent, int packedMove, ReadOnlySpan<int> record)
        {
            parents.Add(parent);
            moves.Add(packedMove);
            records.Add(record);
            return parents.Count - 1;
        }

        internal ReadOnlySpan<int> RecordOf(int node) => records.Of(node);

        public static int Pack(int x, int z, Direction direction) => (x * 64) + (z * 4) + direction.index;

        public static MoveDef Unpack(int packed) => new(packed / 64, packed / 4 % 16, Direction.All[packed % 4]);

        /// <summary>The nodes from the root's first child down to the node.</summary>
        public void PathTo(int node, List<int> path)
        {
            path.Clear();
            for (int current = node; current != Root; current = parents[current])
            {
                path.Add(current);
            }

            path.Reverse();
        }

        public MoveDef[] MovesTo(int node, int lastPackedMove)
        {
            var path = new List<int>();
            PathTo(node, path);
            var result = new MoveDef[path.Count + 1];
            for (int i = 0; i < path.Count; i++)
            {
                result[i] = Unpack(moves[path[i]]);
            }

            result[^1] = Unpack(lastPackedMove);
            return result;
        }
    }
}
