namespace Pellgrove.Tools.Levels.Solving
{
    /// <summary>One run of tries of a depth (a node and one of its bugs each), and where what it found lies, kept apart so that runs merge in order.</summary>
    internal sealed class SearchChunk
    {
        public long From { get; private set; }

        public long To { get; private set; }

        /// <summary>Makes the run cover other tries, not yet expanded.</summary>
        public SearchChunk Reset(long from, long to)
        {
            From = from;
            To = to;
            Done = false;
            Output = null;
            FoundFrom = 0;
            FoundTo = 0;
            Completion = null;
            TurnsBuilt = 0;
            Candidates = 0;
            return this;
        }

        /// <summary>Set once every node of the run is expanded, or the run stopped at its completion.</summary>
        public bool Done { get; set; }

        /// <summary>The output of the core that expanded the run, and the run's boards in it.</summary>
        public SearchOutput? Output { get; set; }

        public int FoundFrom { get; set; }

        public int FoundTo { get; set; }

        /// <summary>The first completing move of the run, in node order; none while there is none.</summary>
        public (int parent, int move)? Completion { get; set; }

        public long TurnsBuilt { get; set; }

        public long Candidates { get; set; }
    }
}
