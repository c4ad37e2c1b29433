using System;
using System.Collections.Generic;
using System.Runtime.ExceptionServices;
using System.Threading;
using System.Threading.Tasks;

namespace Pellgrove.Tools.Levels.Solving
{
    /// <summary>
    /// Threads of the solver's own that run a depth's work side by side, all woken at once. The thread pool wakes its
    /// threads one after another, each woken one asking for the next, so a short depth was often over before the last
    /// cores joined in. These wait on a signal of their own, parked while no solve needs them; one solve uses them at
    /// a time, and a solve that finds them taken runs on the thread pool instead, with the same result.
    /// </summary>
    internal static class SolverCores
    {
        private static readonly List<Core> Cores = new();
        private static int taken;

        /// <summary>Runs the body for each number below the count, side by side; the first on the calling thread.</summary>
        public static void Run(int count, Action<int> body)
        {
            if (count <= 1)
            {
                body(0);
                return;
            }

            if (Interlocked.CompareExchange(ref taken, 1, 0) != 0)
            {
                RunOnThePool(count, body);
                return;
            }

            try
            {
                while (Cores.Count < count - 1)
                {
                    Cores.Add(new Core());
                }

                var job = new Job(body, count - 1);
                for (int i = 1; i < count; i++)
                {
                    Cores[i - 1].Start(job, i);
                }

                try
                {
                    body(0);
                }
                catch (Exception e)
                {
                    job.Fail(e);
                }

                job.WaitAndRethrow();
            }
            finally
            {
                Volatile.Write(ref taken, 0);
            }
        }

        private static void RunOnThePool(int count, Action<int> body)
        {
            try
            {
                Parallel.For(0, count, new ParallelOptions { MaxDegreeOfParallelism = count }, body);
            }
            catch (AggregateException e) when (e.InnerExceptions.Count == 1)
            {
                ExceptionDispatchInfo.Capture(e.InnerExceptions[0]).Throw();
            }
        }

        /// <summary>One run of the body on the cores, done when every core has come back.</summary>
        private sealed class Job
        {
            private readonly ManualResetEventSlim done = new(false);
            private int remaining;
            private Exception? failure;

            public Job(Action<int> body, int cores)
            {
                Body = body;
                remaining = cores;
            }

            public Action<int> Body { get; }

            public void Fail(Exception e) => Interlocked.CompareExchange(ref failure, e, null);

            public void Finished()
            {
                if (Interlocked.Decrement(ref remaining) == 0)
                {
                    done.Set();
                }
            }

            public void WaitAndRethrow()
            {
                done.Wait();
                done.Dispose();
                if (failure is not null)
                {
                    ExceptionDispatchInfo.Capture(failure).Throw();
                }
            }
        }

        private sealed class Core
        {
            // Waiting spins a little before it parks, so a core is there at once for the next depth.
            private readonly SemaphoreSlim wake = new(0);
            private Job? job;
            private int index;

            public Core()
            {
                new Thread(Loop) { IsBackground = true, Name = "Solver core" }.Start();
            }

            public void Start(Job work, int number)
            {
                job = work;
                index = number;
                wake.Release();
            }

            private void Loop()
            {
                while (true)
                {
                    wake.Wait();
                    var work = job!;
                    try
                    {
                        work.Body(index);
                    }
                    catch (Exception e)
                    {
                        work.Fail(e);
                    }
                    finally
                    {
                        job = null;
                        work.Finished();
                    }
                }
            }
        }
    }
}
