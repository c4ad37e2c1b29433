/*
 * Combines several mappers into one, which can itself be a child of another sequence or a
 * conditional group. The children share bitIndex by reference, so each continues from where the
 * one before left it. This class adds no markers of its own, so reading needs the same children in
 * the same order as writing.
 */
using System;

namespace Pellgrove.Ostrel.Runtime.Serialization.Binary.Mappers
{
    /// <summary>A group of mappers written and read in array order.</summary>
    public sealed class SequenceBitMapper<T> : BitMapper<T>
    {
        private readonly BitMapper<T>[] children;

        public SequenceBitMapper(params BitMapper<T>[] children)
        {
            ArgumentNullException.ThrowIfNull(children);
            // Cloned, so that later changes to the caller's array cannot alter the layout.
            this.children = (BitMapper<T>[])children.Clone();
        }

        public int BitsRequired(T obj)
        {
            // Children of 1, 8 and 13 bits give 22, and an empty sequence gives 0.
            int sum = 0;
            for (int i = 0; i < children.Length; i++)
            {
                sum += children[i].BitsRequired(obj);
            }

            return sum;
        }

        public void Write(byte[] bytes, ref int bitIndex, T obj)
        {
            for (int i = 0; i < children.Length; i++)
            {
                children[i].Write(bytes, ref bitIndex, obj);
            }
        }

        public void Read(byte[] bytes, ref int bitIndex, T obj)
        {
            for (int i = 0; i < children.Length; i++)
            {
                children[i].Read(bytes, ref bitIndex, obj);
            }
        }
    }
}
