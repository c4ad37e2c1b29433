using System;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Tools.Levels.Solving
{
    /// <summary>The shortest solution found, or why there is none, and what the search cost.</summary>
    public sealed class SolveResult
    {
        public SolveResult(SolveOutcome outcome, MoveDef[]? solution, SolveLimits limits, int depth, SearchCost cost, TimeSpan elapsed)
        {
            Outcome = outcome;
            Solution = solution;
            Limits = limits;
            Depth = depth;
            TurnsBuilt = cost.TurnsBuilt;
            Candidates = cost.Candidates;
            States = cost.States;
            Workers = cost.Workers;
            Elapsed = elapsed;
        }

        public SolveOutcome Outcome { get; }

        /// <summary>The moves of a shortest solution; none when there is none within <see cref="MaxMoves"/>.</summary>
        public MoveDef[]? Solution { get; }

        public SolveLimits Limits { get; }

        public int MaxMoves => Limits.MaxMoves;

        /// <summary>The deepest move searched.</summary>
        public int Depth { get; }

        /// <summary>Every move tried for a candidate, meaningful or not; one that plainly walks off the board is thrown away unbuilt.</summary>
        public long TurnsBuilt { get; }

        /// <summary>Turns that were meaningful and lost no bug: applied, keyed and undone. The same on any number of cores.</summary>
        public long Candidates { get; }

        /// <summary>Distinct boards reached, the start included.</summary>
        public int States { get; }

        public int Workers { get; }

        public TimeSpan Elapsed { get; }

        public double CandidatesPerSecond => Elapsed.TotalSeconds > 0 ? Candidates / Elapsed.TotalSeconds : 0;
    }
}
