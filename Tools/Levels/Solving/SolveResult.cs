using System;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Tools.Levels.Solving
{
    /// <summary>The shortest solution found, or none within the bound, and what the search cost.</summary>
    public sealed class SolveResult
    {
        public SolveResult(MoveDef[]? solution, int maxMoves, long turnsBuilt, long candidates, int states, int workers, TimeSpan elapsed)
        {
            Solution = solution;
            MaxMoves = maxMoves;
            TurnsBuilt = turnsBuilt;
            Candidates = candidates;
            States = states;
            Workers = workers;
            Elapsed = elapsed;
        }

        /// <summary>The moves of a shortest solution; none when there is none within <see cref="MaxMoves"/>.</summary>
        public MoveDef[]? Solution { get; }

        public int MaxMoves { get; }

        /// <summary>Every turn built, meaningful or not.</summary>
        public long TurnsBuilt { get; }

        /// <summary>Turns that were meaningful and lost no bug: applied, keyed and undone.</summary>
        public long Candidates { get; }

        /// <summary>Distinct boards reached, the start included.</summary>
        public int States { get; }

        public int Workers { get; }

        public TimeSpan Elapsed { get; }

        public double CandidatesPerSecond => Elapsed.TotalSeconds > 0 ? Candidates / Elapsed.TotalSeconds : 0;
    }
}
