/*
 * Edits go to a list and mark it changed, while calls run over an array copied from it at the next
 * Invoke, so repeated calls without edits allocate nothing.
 */
using System;
using System.Collections.Generic;

namespace Pellgrove.Engine
{
    /// <summary>Listeners of a control's event with a value (a scroll view's position), as <see cref="UiEvent"/>.</summary>
    public sealed class UiEvent<T>
    {
        private readonly List<Action<T>> listeners = new();
        private Action<T>[] snapshot = Array.Empty<Action<T>>();
        private bool changed;

        public int listenerCount => listeners.Count;

        public void AddListener(Action<T> listener)
        {
            ArgumentNullException.ThrowIfNull(listener);
            listeners.Add(listener);
            changed = true;
        }

        public void RemoveListener(Action<T> listener)
        {
            // Takes out one matching entry, so a listener added twice still runs once; when
            // nothing matches, the snapshot stays valid.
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

        public void Invoke(T value)
        {
            if (changed)
            {
                snapshot = listeners.ToArray();
                changed = false;
            }

            // A listener may edit the list and call Invoke again, which replaces the field; the
            // local keeps this loop on the array it started with.
            var current = snapshot;
            for (int i = 0; i < current.Length; i++)
            {
                try
                {
                    current[i](value);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }
    }
}
