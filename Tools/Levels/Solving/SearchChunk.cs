using System.Collections.Generic;

namespace Pellgrove.Tools.Levels.Solving
{
    /// <summary>What the expansion of one run of nodes of a depth found, kept apart so that runs merge in node order.</summary>
    internal sealed class SearchChunk
    {
        private readonly List<ulong> keys = new();

        public int From { get; private set; }

        public int To { get; private set; }

        /// <summary>Makes the run cover other nodes, empty; its lists keep their room for the next depth.</summary>
        public SearchChunk Reset(int from, int to)
        {
            From = from;
            To = to;
            Done = false;
            Found.Clear();
            keys.Clear();
            Records.Clear();
            RecordEnds.Clear();
            Completion = null;
            TurnsBuilt = 0;
            Candidates = 0;
            return this;
        }

        /// <summary>Set once every node of the run is expanded, or the run stopped at its completion.</summary>
        public bool Done { get; set; }

        /// <summary>Boards first reached in this run, in order: the node they come from and the move.</summary>
        public List<(int parent, int move)> Found { get; } = new();

        /// <summary>The keys of <see cref="Found"/>, one after the other.</summary>
        public List<ulong> Keys => keys;

        /// <summary>The turn records of <see cref="Found"/>, one after the other, and where each ends.</summary>
        public List<int> Records { get; } = new();

        public List<int> RecordEnds { get; } = new();

        /// <summary>The first completing move of the run, in node order; none while there is none.</summary>
        public (int parent, int move)? Completion { get; set; }

        public long TurnsBuilt { get; set; }

        public long Candidates { get; set; }
    }
}
