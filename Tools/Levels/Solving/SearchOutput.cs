using System.Collections.Generic;

namespace Pellgrove.Tools.Levels.Solving
{
    /// <summary>
    /// What one core found in a depth, run after run: each board first reached in its run, with the node and move it came
    /// from, its key and hash, and its turn record. A core writes only its own, so no two cores touch the same memory
    /// while they expand; the runs point into it, and the merge reads it in node order.
    /// </summary>
    internal sealed class SearchOutput
    {
        public List<(int parent, int move)> Found { get; } = new();

        /// <summary>The keys of <see cref="Found"/>, one after the other.</summary>
        public List<ulong> Keys { get; } = new();

        public List<ulong> Hashes { get; } = new();

        /// <summary>The turn records of <see cref="Found"/>, one after the other, and where each ends.</summary>
        public List<int> Records { get; } = new();

        public List<int> RecordEnds { get; } = new();

        /// <summary>Set by the merge, one for each of <see cref="Found"/>: whether the board was new to the search, not only to its run.</summary>
        public List<bool> New { get; } = new();

        public int Count => Found.Count;

        /// <summary>Empties it for the next depth; the lists keep their room.</summary>
        public void Clear()
        {
            Found.Clear();
            Keys.Clear();
            Hashes.Clear();
            Records.Clear();
            RecordEnds.Clear();
            New.Clear();
        }
    }
}
