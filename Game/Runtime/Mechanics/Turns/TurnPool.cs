using System;
using System.Runtime.CompilerServices;
using System.Threading;
using Pellgrove.Game.Runtime.Mechanics.Board;

namespace Pellgrove.Game.Runtime.Mechanics.Turns
{
    /// <summary>
    /// The objects simulated turns are built of, kept for the next turns: a search that builds millions of turns on one
    /// board hands back each turn it has tried, and the next one is built from the same objects. What is taken after a
    /// mark goes back with <see cref="ReleaseTo"/>, the last taken first, so turns kept for longer stay intact below it.
    /// A grid has a pool only when its owner gives it one; without, every object is new, as the game needs for the turns
    /// it keeps on its undo stack.
    /// </summary>
    public sealed class TurnPool
    {
        private static int typeCount;

        private Slab?[] slabs = new Slab?[32];
        private int[] taken = new int[256];
        private int takenCount;

        /// <summary>Where the objects taken from now on start; hand it to <see cref="ReleaseTo"/>.</summary>
        public int Mark => takenCount;

        /// <summary>A reused object of the kind, or a new one from the factory; the caller sets it up again.</summary>
        // Inlined into each caller, where the kind is known: its slab's number is then a constant, not a lookup.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static T Take<T>(GameGrid grid, Func<T> create)
            where T : class =>
            grid.TurnPool is { } pool ? pool.Take(create) : create();

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public T Take<T>(Func<T> create)
            where T : class
        {
            int id = TypeId<T>.Value;
            var all = slabs;
            if ((uint)id < (uint)all.Length && all[id] is { } slab && takenCount < taken.Length)
            {
                var items = slab.items;
                int used = slab.used;
                // A slab only ever holds objects of its own kind, so the reused one needs no checked cast.
                if ((uint)used < (uint)items.Length && items[used] is { } reused)
                {
                    slab.used = used + 1;
                    taken[takenCount++] = id;
                    return Unsafe.As<T>(reused);
                }
            }

            return TakeNew(id, create);
        }

        private T TakeNew<T>(int id, Func<T> create)
            where T : class
        {
            if (id >= slabs.Length)
            {
                Array.Resize(ref slabs, Math.Max(slabs.Length * 2, id + 1));
            }

            var slab = slabs[id] ??= new Slab();
            if (slab.used == slab.items.Length)
            {
                Array.Resize(ref slab.items, Math.Max(8, slab.items.Length * 2));
            }

            ref object? slot = ref slab.items[slab.used++];
            slot ??= create();
            if (takenCount == taken.Length)
            {
                Array.Resize(ref taken, taken.Length * 2);
            }

            taken[takenCount++] = id;
            return Unsafe.As<T>(slot);
        }

        /// <summary>Gives back everything taken since the mark; none of it may be used afterwards.</summary>
        public void ReleaseTo(int mark)
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThan(mark, takenCount);
            while (takenCount > mark)
            {
                slabs[taken[--takenCount]]!.used--;
            }
        }

        private sealed class Slab
        {
            public object?[] items = Array.Empty<object?>();
            public int used;
        }

        private static class TypeId<T>
        {
            public static readonly int Value = Interlocked.Increment(ref typeCount) - 1;
        }
    }
}
