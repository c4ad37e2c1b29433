/*
 * Keeps the latest entries in a circular array, with top marking the next slot to write and count
 * the entries held. With capacity 3, pushing A B C D puts D over A, and the pops then give D, C,
 * B.
 */
using System;

namespace Pellgrove.Ostrel.Runtime.Data.DataStructures
{
    /// <summary>A stack of fixed capacity over a ring buffer; a push onto a full stack forgets the oldest entry.</summary>
    public class DropOutStack<T>
    {
        public const string PeekEmptyMessage = "Cannot peek at stack as it is empty";
        public const string PopEmptyMessage = "Cannot pop stack as it is empty";

        private readonly T[] items;
        private int top;
        private int count;

        public DropOutStack(int capacity)
        {
            if (capacity < 1)
            {
                throw new ArgumentOutOfRangeException(nameof(capacity), capacity, "A drop-out stack needs a capacity of at least 1");
            }

            items = new T[capacity];
        }

        public int Count => count;

        public void Push(T item)
        {
            items[top] = item;
            top = (top + 1) % items.Length;
            // On a full stack the count stays at capacity, since the slot just written held the
            // oldest entry.
            count = Math.Min(count + 1, items.Length);
        }

        public T Peek()
        {
            if (count == 0)
            {
                throw new InvalidOperationException(PeekEmptyMessage);
            }

            // Adding the length first keeps the index from going negative when top is 0.
            return items[(top + items.Length - 1) % items.Length];
        }

        public T Pop()
        {
            if (count == 0)
            {
                throw new InvalidOperationException(PopEmptyMessage);
            }

            top = (top + items.Length - 1) % items.Length;
            T item = items[top];
            // Drops the array's reference, so a popped object can be garbage collected.
            items[top] = default!;
            count--;
            return item;
        }

        public void Clear()
        {
            // Empties the whole array, because after wrapping the entries may lie anywhere in it.
            Array.Clear(items);
            top = 0;
            count = 0;
        }
    }
}
