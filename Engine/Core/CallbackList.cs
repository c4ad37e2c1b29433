using System;

namespace Pellgrove.Engine
{
    /// <summary>
    /// An ordered list of components for one per-frame callback. Removal leaves a hole that is
    /// squeezed out before the next pass, so components can come and go while the list is walked.
    /// Each component remembers its slot, so removal is O(1).
    /// </summary>
    internal sealed class CallbackList
    {
        private readonly Func<Component, int> getSlot;
        private readonly Action<Component, int> setSlot;
        private Component?[] items = new Component?[64];
        private int holes;

        public CallbackList(Func<Component, int> getSlot, Action<Component, int> setSlot)
        {
            this.getSlot = getSlot;
            this.setSlot = setSlot;
        }

        public int Count { get; private set; }

        public Component? this[int index] => items[index];

        public void Add(Component component)
        {
            if (getSlot(component) >= 0)
            {
                return;
            }

            if (Count == items.Length)
            {
                Array.Resize(ref items, items.Length * 2);
            }

            items[Count] = component;
            setSlot(component, Count);
            Count++;
        }

        public void Remove(Component component)
        {
            int slot = getSlot(component);
            if (slot < 0)
            {
                return;
            }

            items[slot] = null;
            setSlot(component, -1);
            holes++;
        }

        /// <summary>Squeezes out holes, keeping order. Only called when no pass over the list is running.</summary>
        public void Compact()
        {
            if (holes == 0)
            {
                return;
            }

            int write = 0;
            for (int read = 0; read < Count; read++)
            {
                var component = items[read];
                if (component is null)
                {
                    continue;
                }

                items[write] = component;
                setSlot(component, write);
                write++;
            }

            Array.Clear(items, write, Count - write);
            Count = write;
            holes = 0;
        }
    }
}
