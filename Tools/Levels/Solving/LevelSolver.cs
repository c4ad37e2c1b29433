using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Diagnostics;
using System.Threading;
using System.Threading.Tasks;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Tools.Levels.Solving
{
    /// <summary>
    /// Breadth-first search for a shortest solution over the moves that change something and lose no bug, on the game's
    /// own rules, as a level is tested in the editor: no move limit but the search's own bound. Each depth is split into
    /// contiguous runs of nodes that the cores take in turn; the runs are merged in node order, so the answer is the same
    /// on any number of cores.
    /// </summary>
    public sealed class LevelSolver
    {
        public const int DefaultMaxMoves = 20;

        /// <summary>Fewer nodes than this in a run would cost more to hand out than to expand.</summary>
        public const int MinNodesPerChunk = 64;

        /// <summary>Runs per core in a depth, so that a core that finishes early takes another.</summary>
        public const int ChunksPerWorker = 4;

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
            var pool = new List<SolverWorker> { new(0, level, cfg) };
            var nodes = new SearchNodes();
            var visited = new HashSet<string>(StringComparer.Ordinal) { pool[0].StartKey() };
            int depthStart = SearchNodes.Root;
            int depthEnd = nodes.Count;
            MoveDef[]? solution = null;
            for (int depth = 1; depth <= maxMoves && depthEnd > depthStart && solution is null; depth++)
            {
                var chunks = Split(depthStart, depthEnd, count);

                // The boards are built here, one after the other: building one draws the bugs' random start facings.
                int threads = Math.Min(count, chunks.Length);
                while (pool.Count < threads)
                {
                    pool.Add(new SolverWorker(pool.Count, level, cfg));
                }

                if (chunks.Length == 1)
                {
                    pool[0].Expand(nodes, chunks[0], visited, static () => false);
                }
                else
                {
                    ExpandInParallel(nodes, chunks, visited, pool, threads);
                }

                foreach (var chunk in chunks)
                {
                    if (chunk.Completion is (int completedFrom, int completingMove))
                    {
                        solution = nodes.MovesTo(completedFrom, completingMove);
                        break;
                    }
                }

                if (solution is not null)
                {
                    break;
                }

                foreach (var chunk in chunks)
                {
                    foreach (var (key, parent, move, changes) in chunk.Found)
                    {
                        if (visited.Add(key))
                        {
                            nodes.Add(parent, move, chunk.Owner, changes);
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

            return new SolveResult(solution, maxMoves, turns, candidates, visited.Count, pool.Count, stopwatch.Elapsed);
        }

        private static SearchChunk[] Split(int from, int to, int workers)
        {
            int size = to - from;
            int count = Math.Max(1, Math.Min(workers * ChunksPerWorker, size / MinNodesPerChunk));
            if (workers == 1)
            {
                count = 1;
            }

            var chunks = new SearchChunk[count];
            for (int i = 0; i < count; i++)
            {
                chunks[i] = new SearchChunk(from + (int)((long)size * i / count), from + (int)((long)size * (i + 1) / count));
            }

            return chunks;
        }

        // A run after the first run with a completion can only lose to it, so it stops.
        private static void ExpandInParallel(SearchNodes nodes, SearchChunk[] chunks, HashSet<string> visited, List<SolverWorker> pool, int threads)
        {
            var free = new ConcurrentBag<SolverWorker>(pool.GetRange(0, threads));
            int firstCompleted = int.MaxValue;
            Parallel.For(0, chunks.Length, new ParallelOptions { MaxDegreeOfParallelism = threads }, index =>
            {
                if (Volatile.Read(ref firstCompleted) < index || !free.TryTake(out var worker))
                {
                    return;
                }

                try
                {
                    worker.Expand(nodes, chunks[index], visited, () => Volatile.Read(ref firstCompleted) < index);
                }
                finally
                {
                    free.Add(worker);
                }

                if (chunks[index].Completion is not null)
                {
                    int seen;
                    do
                    {
                        seen = Volatile.Read(ref firstCompleted);
                    }
                    while (index < seen && Interlocked.CompareExchange(ref firstCompleted, index, seen) != seen);
                }
            });
        }
    }
}
