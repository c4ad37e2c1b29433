using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Threading.Tasks;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Tools.Levels.Solving
{
    /// <summary>
    /// Breadth-first search for a shortest solution over the moves that change something and lose no bug, on the game's
    /// own rules, as a level is tested in the editor: no move limit but the search's own bound. Each depth is split into
    /// contiguous runs of nodes, one per core; the runs are merged in order, so the answer is the same on any number of
    /// cores.
    /// </summary>
    public sealed class LevelSolver
    {
        public const int DefaultMaxMoves = 20;

        /// <summary>Below this many nodes per core a depth is expanded on fewer cores: starting them would cost more.</summary>
        public const int MinNodesPerWorker = 64;

        private readonly Cfg cfg;

        public LevelSolver(Cfg cfg)
        {
            this.cfg = cfg;
        }

        /// <param name="workers">Cores to use; 0 or less uses all of them.</param>
        public SolveResult Solve(LevelDef level, int maxMoves, int workers = 1)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(maxMoves);
            int count = workers <= 0 ? Environment.ProcessorCount : workers;
            var stopwatch = Stopwatch.StartNew();

            // The boards are built here, one after the other: building one draws the bugs' random start facings.
            var pool = new SolverWorker[count];
            for (int i = 0; i < count; i++)
            {
                pool[i] = new SolverWorker(i, level, cfg);
            }

            var nodes = new SearchNodes();
            var visited = new HashSet<string>(StringComparer.Ordinal) { pool[0].StartKey() };
            int depthStart = SearchNodes.Root;
            int depthEnd = nodes.Count;
            MoveDef[]? solution = null;
            for (int depth = 1; depth <= maxMoves && depthEnd > depthStart && solution is null; depth++)
            {
                int size = depthEnd - depthStart;
                int used = Math.Max(1, Math.Min(count, size / MinNodesPerWorker));
                int start = depthStart;
                if (used == 1)
                {
                    pool[0].ExpandAll(nodes, depthStart, depthEnd, visited);
                }
                else
                {
                    Parallel.For(0, used, new ParallelOptions { MaxDegreeOfParallelism = used }, i =>
                        pool[i].ExpandAll(nodes, start + (int)((long)size * i / used), start + (int)((long)size * (i + 1) / used), visited));
                }

                for (int i = 0; i < used && solution is null; i++)
                {
                    if (pool[i].Completion is (int parent, int move))
                    {
                        solution = nodes.MovesTo(parent, move);
                    }
                }

                for (int i = 0; i < used && solution is null; i++)
                {
                    foreach (var (key, parent, move, changes) in pool[i].Found)
                    {
                        if (visited.Add(key))
                        {
                            nodes.Add(parent, move, pool[i].Id, changes);
                        }
                    }
                }

                depthStart = depthEnd;
                depthEnd = nodes.Count;
            }

            long turns = 0;
            long candidates = 0;
            foreach (var worker in pool)
            {
                turns += worker.TurnsBuilt;
                candidates += worker.Candidates;
            }

            return new SolveResult(solution, maxMoves, turns, candidates, visited.Count, count, stopwatch.Elapsed);
        }
    }
}
