using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Threading;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Tools.Levels.Solving
{
    /// <summary>
    /// Breadth-first search for a shortest solution over the moves that change something and lose no bug, on the game's
    /// own rules, as a level is tested in the editor: no move limit but the search's own bound. Each depth is split into
    /// contiguous runs of tries (a node and one of its bugs) that the cores take in turn, every try in exactly one run;
    /// the runs are merged in order, so the boards, the candidates and the answer are the same on any number of cores.
    /// </summary>
    public sealed class LevelSolver
    {
        public const int DefaultMaxMoves = SolveLimits.DefaultMaxMoves;

        /// <summary>
        /// Fewer tries than this in a run would cost more to hand out than to expand. A try is one bug's moves from one
        /// node, so that even a depth of a few nodes spreads over the cores.
        /// </summary>
        public const int MinTriesPerChunk = 8;

        /// <summary>
        /// A core that would get fewer tries than this in a depth would cost more to wake than it saves; the solver's own
        /// threads wake at once, so a depth of a few dozen nodes already spreads.
        /// </summary>
        public const int MinTriesPerWorker = 16;

        /// <summary>Runs per core in a depth, so that a core that finishes early takes another.</summary>
        public const int ChunksPerWorker = 8;

        private readonly Cfg cfg;

        public LevelSolver(Cfg cfg)
        {
            this.cfg = cfg;
        }

        /// <param name="workers">Cores to use; 0 or less uses all of them.</param>
        public SolveResult Solve(LevelDef level, int maxMoves, int workers = 1) =>
            Solve(level, new SolveLimits(maxMoves, SolveLimits.DefaultMaxBoards, workers));

        public SolveResult Solve(LevelDef level, SolveLimits limits, Action<DepthProgress>? progress = null)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(limits.MaxMoves);
            ArgumentOutOfRangeException.ThrowIfLessThan(limits.MaxBoards, 1);
            int count = limits.Workers <= 0 ? Environment.ProcessorCount : limits.Workers;
            var stopwatch = Stopwatch.StartNew();

            // Every core is busy from the first depth on, rather than as the thread pool grows.
            ThreadPool.GetMinThreads(out int minWorkers, out int minPorts);
            if (minWorkers < count)
            {
                ThreadPool.SetMinThreads(count, minPorts);
            }

            // The first board draws the bugs' random start facings; every other core's board takes them from it, and is
            // built by that core when it first has work.
            var pool = new SolverWorker?[count];
            pool[0] = new SolverWorker(level, cfg, null);
            var visited = new VisitedBoards(pool[0]!.KeyWords);
            var nodes = new SearchNodes();
            var start = new ulong[visited.Width];
            pool[0]!.StartKey(start);
            visited.Add(start, BoardSet.Hash(start));

            long turns = 0;
            long candidates = 0;
            int depthStart = SearchNodes.Root;
            int depthEnd = nodes.Count;
            int depth = 0;
            var outcome = SolveOutcome.NoSolution;
            var spareChunks = new List<SearchChunk>();
            MoveDef[]? solution = null;
            while (depth < limits.MaxMoves && depthEnd > depthStart)
            {
                depth++;
                int bugs = pool[0]!.BugCount;
                pool[0]!.Replies?.Fit(visited.Count);
                var chunks = Split((long)depthStart * bugs, (long)depthEnd * bugs, count, spareChunks);
                int threads = (int)Math.Clamp(((long)(depthEnd - depthStart) * bugs) / MinTriesPerWorker, 1, Math.Min(count, chunks.Length));
                var budget = new BoardBudget(limits.MaxBoards - visited.Count);
                Expand(nodes, chunks, visited, i => pool[i] ??= new SolverWorker(level, cfg, pool[0]), threads, budget);
                if (budget.Exhausted)
                {
                    outcome = SolveOutcome.TooManyBoards;
                    break;
                }

                int last = CheckEveryRunExpanded(chunks, depth, bugs);
                for (int i = 0; i <= last; i++)
                {
                    turns += chunks[i].TurnsBuilt;
                    candidates += chunks[i].Candidates;
                }

                if (chunks[last].Completion is (int completedFrom, int completingMove))
                {
                    solution = nodes.MovesTo(completedFrom, completingMove);
                    outcome = SolveOutcome.Solved;
                    break;
                }

                int before = visited.Count;
                Merge(chunks, visited, nodes, threads);
                foreach (var worker in pool)
                {
                    worker?.Output.Clear();
                }

                depthStart = depthEnd;
                depthEnd = nodes.Count;
                progress?.Invoke(new DepthProgress(depth, visited.Count - before, visited.Count, candidates, stopwatch.Elapsed));
                if (visited.Count > limits.MaxBoards)
                {
                    outcome = SolveOutcome.TooManyBoards;
                    break;
                }
            }

            return new SolveResult(outcome, solution, limits, depth, new SearchCost(turns, candidates, visited.Count, Array.FindAll(pool, w => w is not null).Length), stopwatch.Elapsed);
        }

        // The runs of the depth before are reused, so that their large lists are not made again at every depth.
        private static SearchChunk[] Split(long from, long to, int workers, List<SearchChunk> spare)
        {
            long size = to - from;
            int count = workers == 1 ? 1 : (int)Math.Max(1, Math.Min(workers * ChunksPerWorker, size / MinTriesPerChunk));
            var chunks = new SearchChunk[count];
            for (int i = 0; i < count; i++)
            {
                if (i == spare.Count)
                {
                    spare.Add(new SearchChunk());
                }

                chunks[i] = spare[i].Reset(from + (size * i / count), from + (size * (i + 1) / count));
            }

            return chunks;
        }

        // Each core takes the next run that is not yet taken. A run after the first run with a completion can only lose
        // to it, so it stops; every run before it must be expanded in full.
        private static void Expand(SearchNodes nodes, SearchChunk[] chunks, VisitedBoards visited, Func<int, SolverWorker> workerOf, int threads, BoardBudget budget)
        {
            int firstCompleted = int.MaxValue;
            int next = -1;
            void Work(SolverWorker worker)
            {
                int index;
                while ((index = Interlocked.Increment(ref next)) < chunks.Length)
                {
                    int taken = index;
                    if (Volatile.Read(ref firstCompleted) < taken || budget.Exhausted)
                    {
                        return;
                    }

                    var chunk = chunks[taken];
                    worker.Expand(nodes, chunk, visited, budget, () => Volatile.Read(ref firstCompleted) < taken || budget.Exhausted);
                    if (chunk.Completion is not null)
                    {
                        int seen;
                        do
                        {
                            seen = Volatile.Read(ref firstCompleted);
                        }
                        while (taken < seen && Interlocked.CompareExchange(ref firstCompleted, taken, seen) != seen);
                    }
                }
            }

            SolverCores.Run(threads, i => Work(workerOf(i)));
        }

        /// <summary>The run that decides the depth: the first with a completion, else the last; every run up to it was expanded.</summary>
        private static int CheckEveryRunExpanded(SearchChunk[] chunks, int depth, int bugs)
        {
            for (int i = 0; i < chunks.Length; i++)
            {
                if (!chunks[i].Done)
                {
                    throw new InvalidOperationException(
                        "The solver left nodes " + (chunks[i].From / bugs) + " to " + ((chunks[i].To - 1) / bugs) + " of depth " + depth + " unexpanded");
                }

                if (chunks[i].Completion is not null)
                {
                    return i;
                }
            }

            return chunks.Length - 1;
        }

        // The sets of the visited boards take the finds side by side; numbering the new ones stays in node order.
        private static void Merge(SearchChunk[] chunks, VisitedBoards visited, SearchNodes nodes, int threads)
        {
            visited.AddAll(chunks, threads);
            foreach (var chunk in chunks)
            {
                var output = chunk.Output;
                if (output is null)
                {
                    continue;
                }

                var records = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(output.Records);
                for (int i = chunk.FoundFrom; i < chunk.FoundTo; i++)
                {
                    if (output.New[i])
                    {
                        var (parent, move) = output.Found[i];
                        int recordStart = i == 0 ? 0 : output.RecordEnds[i - 1];
                        nodes.Add(parent, move, records[recordStart..output.RecordEnds[i]]);
                    }
                }
            }
        }
    }
}
