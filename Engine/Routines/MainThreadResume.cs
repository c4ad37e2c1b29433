/*
 * Awaiting this value continues without suspending when already on the context's main thread;
 * otherwise the continuation is queued on the context and runs when it is pumped.
 */
using System;
using System.Runtime.CompilerServices;

namespace Pellgrove.Engine
{
    /// <summary>What <see cref="EngineSynchronizationContext.Resume"/> gives to await.</summary>
    public readonly struct MainThreadResume : INotifyCompletion
    {
        private readonly EngineSynchronizationContext context;

        internal MainThreadResume(EngineSynchronizationContext context) => this.context = context;

        public bool IsCompleted => context.onMainThread;

        public MainThreadResume GetAwaiter() => this;

        public void OnCompleted(Action continuation)
        {
            ArgumentNullException.ThrowIfNull(continuation);
            // The continuation travels as the state argument, so the static lambda needs no
            // closure.
            context.Post(static state => ((Action)state!)(), continuation);
        }

        public void GetResult()
        {
        }
    }
}
