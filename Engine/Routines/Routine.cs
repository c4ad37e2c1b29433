using System.Collections;
using System.Collections.Generic;

namespace Pellgrove.Engine
{
    /// <summary>A running routine: a stack of enumerators (nested ones on top) and what it waits for.</summary>
    public sealed class Routine
    {
        internal readonly List<IEnumerator> stack = new(2);
        internal RoutineWait wait;
        internal int yieldFrame;
        internal double resumeAt;
        internal object? waitTarget;

        internal Routine(Component host, IEnumerator body)
        {
            this.host = host;
            stack.Add(body);
        }

        /// <summary>The component the routine runs on.</summary>
        public Component host { get; }

        /// <summary>True once the routine ran to its end, failed, or was stopped.</summary>
        public bool isDone { get; private set; }

        internal void Stop() => Finish();

        internal void Finish()
        {
            if (isDone)
            {
                return;
            }

            isDone = true;
            stack.Clear();
            waitTarget = null;
            host.routineCount--;
        }
    }
}
