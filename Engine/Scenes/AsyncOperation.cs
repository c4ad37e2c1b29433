using System;

namespace Pellgrove.Engine
{
    /// <summary>
    /// Work the frame loop finishes later (a scene load). A routine may yield it to wait until it is done.
    /// </summary>
    public sealed class AsyncOperation
    {
        private Action<AsyncOperation>? completedHandlers;

        internal AsyncOperation()
        {
        }

        public bool isDone { get; private set; }

        public float progress { get; internal set; }

        /// <summary>Raised once when the work is done; a handler added afterwards runs at once.</summary>
        public event Action<AsyncOperation>? completed
        {
            add
            {
                if (isDone)
                {
                    value?.Invoke(this);
                }
                else
                {
                    completedHandlers += value;
                }
            }

            remove => completedHandlers -= value;
        }

        internal void Complete()
        {
            if (isDone)
            {
                return;
            }

            progress = 1f;
            isDone = true;
            var handlers = completedHandlers;
            completedHandlers = null;
            if (handlers is null)
            {
                return;
            }

            foreach (Action<AsyncOperation> handler in handlers.GetInvocationList())
            {
                try
                {
                    handler(this);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }
    }
}
