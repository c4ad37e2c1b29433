using System;
using System.Collections.Generic;

namespace Pellgrove.Engine
{
    /// <summary>
    /// Listeners of a control's event (a button's click), called in the order they were added. A failing
    /// listener is logged and the others still run; listeners added or removed during a call take effect
    /// from the next call.
    /// </summary>
    public sealed class UiEvent
    {
        private readonly List<Action> listeners = new();
        private Action[] snapshot = Array.Empty<Action>();
        private bool changed;

        public int listenerCount => listeners.Count;

        public void AddListener(Action listener)
        {
            ArgumentNullException.ThrowIfNull(listener);
            listeners.Add(listener);
            changed = true;
        }

        public void RemoveListener(Action listener)
        {
            if (listeners.Remove(listener))
            {
                changed = true;
            }
        }

        public void RemoveAllListeners()
        {
            listeners.Clear();
            changed = true;
        }

        public void Invoke()
        {
            if (changed)
            {
                snapshot = listeners.ToArray();
                changed = false;
            }

            var current = snapshot;
            for (int i = 0; i < current.Length; i++)
            {
                try
                {
                    current[i]();
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }
    }
}
