using System.Collections.Generic;
using Pellgrove.Game.Runtime.Mechanics.State;

namespace Pellgrove.Tools.Levels.Solving
{
    /// <summary>What the expansion of one run of nodes of a depth found, kept apart so that runs merge in node order.</summary>
    internal sealed class SearchChunk
    {
        public SearchChunk(int from, int to)
        {
            From = from;
            To = to;
        }

        public int From { get; }

        public int To { get; }

        /// <summary>The worker whose board the found state changes belong to.</summary>
        public int Owner { get; set; } = -1;

        /// <summary>Boards first reached in this run: their key, the node they come from, the move and its state changes.</summary>
        public List<(string key, int parent, int move, StateChanges[] changes)> Found { get; } = new();

        /// <summary>The first completing move of the run, in node order; none while there is none.</summary>
        public (int parent, int move)? Completion { get; set; }
    }
}
