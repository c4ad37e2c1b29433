/*
 * Keeps live items packed in the first size entries of an array and stores each item's index in
 * its own renderSlot, so Add and Remove need no search. Because an item has a single slot, it can
 * be in one list at a time. Enumerators read the list live, without a snapshot.
 */
using System;
using System.Collections;
using System.Collections.Generic;

namespace Pellgrove.Engine
{
    /// <summary>
    /// The enabled components of one kind, for the host to walk each frame without allocating.
    /// Removal moves the last entry into the gap, so the order is not the enabling order.
    /// </summary>
    public sealed class RenderList<T> : IReadOnlyList<T>
        where T : class
    {
        private T[] items = new T[16];
        private int size;

        public int Count => size;

        public T this[int index]
        {
            get
            {
                // The cast turns a negative index into a huge number, so one comparison rejects
                // both ends.
                if ((uint)index >= (uint)size)
                {
                    throw new ArgumentOutOfRangeException(nameof(index));
                }

                return items[index];
            }
        }

        public Enumerator GetEnumerator() => new(this);

        IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        internal void Add(T item)
        {
            var listed = (IRenderListed)item;
            // A slot of 0 or more means already listed, so a repeated Add changes nothing.
            if (listed.renderSlot >= 0)
            {
                return;
            }

            if (size == items.Length)
            {
                Array.Resize(ref items, size * 2);
            }

            listed.renderSlot = size;
            items[size++] = item;
        }

        internal void Remove(T item)
        {
            var listed = (IRenderListed)item;
            int slot = listed.renderSlot;
            if (slot < 0 || slot >= size || !ReferenceEquals(items[slot], item))
            {
                return;
            }

            size--;
            // Removing slot 1 of 4 moves the item at 3 into slot 1; removing the last needs no
            // move.
            if (slot != size)
            {
                items[slot] = items[size];
                ((IRenderListed)items[slot]).renderSlot = slot;
            }

            // Clears the vacated entry so the array doesn't keep the item alive.
            items[size] = null!;
            listed.renderSlot = -1;
        }

        public struct Enumerator : IEnumerator<T>
        {
            private readonly RenderList<T> list;
            private int index;

            internal Enumerator(RenderList<T> list)
            {
                this.list = list;
                index = -1;
            }

            public readonly T Current => list.items[index];

            readonly object IEnumerator.Current => Current;

            /// <summary>
            /// Removing the current item mid-walk skips the one moved into its place.
            /// </summary>
            public bool MoveNext() => ++index < list.size;

            public void Reset() => index = -1;

            public readonly void Dispose()
            {
            }
        }
    }
}
