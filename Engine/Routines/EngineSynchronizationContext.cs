using System;
using System.Collections.Concurrent;
using System.Threading;

namespace Pellgrove.Engine
{
    /// <summary>
    /// The frame loop's synchronization context: work posted to it (await continuations) runs on the
    /// main thread when the world pumps it, once per frame after the routines.
    /// </summary>
    public sealed class EngineSynchronizationContext : SynchronizationContext
    {
        private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> queue = new();
        private int mainThreadId = Environment.CurrentManagedThreadId;

        public int pendingCount => queue.Count;

        public override void Post(SendOrPostCallback d, object? state)
        {
            ArgumentNullException.ThrowIfNull(d);
            queue.Enqueue((d, state));
        }

        public override void Send(SendOrPostCallback d, object? state)
        {
            ArgumentNullException.ThrowIfNull(d);
            if (Environment.CurrentManagedThreadId == mainThreadId)
            {
                d(state);
                return;
            }

            using var done = new ManualResetEventSlim();
            Exception? failure = null;
            Post(
                _ =>
                {
                    try
                    {
                        d(state);
                    }
                    catch (Exception exception)
                    {
                        failure = exception;
                    }
                    finally
                    {
                        done.Set();
                    }
                },
                null);
            done.Wait();
            if (failure is not null)
            {
                throw new InvalidOperationException("Work sent to the main thread failed", failure);
            }
        }

        public override SynchronizationContext CreateCopy() => this;

        /// <summary>
        /// Awaited, continues on the main thread: at once when already there, else when the world next pumps its work.
        /// For code that awaits something that may finish on another thread and must go on where the game runs.
        /// </summary>
        public MainThreadResume Resume() => new(this);

        internal bool onMainThread => Environment.CurrentManagedThreadId == mainThreadId;

        /// <summary>Runs the work posted before this pump began; work posted meanwhile waits for the next one.</summary>
        internal void Pump()
        {
            mainThreadId = Environment.CurrentManagedThreadId;
            int count = queue.Count;
            for (int i = 0; i < count && queue.TryDequeue(out var item); i++)
            {
                try
                {
                    item.Callback(item.State);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }
    }
}
