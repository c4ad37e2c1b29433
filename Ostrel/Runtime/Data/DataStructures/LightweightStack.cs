/*
 * Keeps entries in the first count slots of a fixed array, so pushes and pops allocate nothing.
 * Going past either end throws InvalidOperationException with one of the public messages; callers
 * can test Populated or Empty beforehand.
 */
using System;

namespace Pellgrove.Ostrel.Runtime.Data.DataStructures
{
    /// <summary>A stack over one array allocated at construction; it refuses to grow.</summary>
    public class LightweightStack<T>
    {
        public const string FullMessage = "Stack is full";
        public const string PeekEmptyMessage = "Cannot peek when stack is empty";
        public const string PopEmptyMessage = "Cannot pop when stack is empty";

        private readonly T[] values;
        private int count;

        public LightweightStack(int capacity)
        {
            // A capacity of 0 is accepted, but then every Push throws.
            values = new T[capacity];
        }

        public void Push(T value)
        {
            if (count == values.Length)
            {
                throw new InvalidOperationException(FullMessage);
            }

            // count is both the number of entries and the next free slot, hence the increment
            // after the write.
            values[count++] = value;
        }

        public T Peek()
        {
            if (count == 0)
            {
                throw new InvalidOperationException(PeekEmptyMessage);
            }

            return values[count - 1];
        }

        public T Pop()
        {
            if (count == 0)
            {
                throw new InvalidOperationException(PopEmptyMessage);
            }

            count--;
            T value = values[count];
            // Releases the reference, so the slots from count upwards hold default values.
            values[count] = default!;
            return value;
        }

        public bool Populated() => count > 0;

        public bool Empty() => count == 0;

        public int Size() => count;

        public void Clear()
        {
            // Clearing the used slots is enough, because Pop has already emptied those above.
            Array.Clear(values, 0, count);
            count = 0;
        }
    }
}
