/*
 * Writes one bit with the getter's answer and lets the inner mapper write only if it is true,
 * while Read follows the stored bit instead of the getter.
 */
using System;
using Pellgrove.Ostrel.Runtime.Serialization.Binary.Translators;

namespace Pellgrove.Ostrel.Runtime.Serialization.Binary.Mappers
{
    /// <summary>An optional group announced by one presence bit; when absent, the group costs nothing more and is not read.</summary>
    public sealed class ConditionalBitMapper<T> : BitMapper<T>
    {
        private readonly Func<T, bool> getter;
        private readonly BitMapper<T> conditionalMapper;

        public ConditionalBitMapper(Func<T, bool> getter, BitMapper<T> conditionalMapper)
        {
            this.getter = getter ?? throw new ArgumentNullException(nameof(getter));
            this.conditionalMapper = conditionalMapper ?? throw new ArgumentNullException(nameof(conditionalMapper));
        }

        /// <summary>
        /// With an inner group of 12 bits, this gives 13 when the group is present and 1 when it is
        /// absent.
        /// </summary>
        public int BitsRequired(T obj) => getter(obj) ? 1 + conditionalMapper.BitsRequired(obj) : 1;

        public void Write(byte[] bytes, ref int bitIndex, T obj)
        {
            // Asked once and kept, so the bit and the decision to write the group cannot disagree.
            bool present = getter(obj);
            BoolBitTranslator.Instance.Write(bytes, ref bitIndex, present);
            if (present)
            {
                conditionalMapper.Write(bytes, ref bitIndex, obj);
            }
        }

        public void Read(byte[] bytes, ref int bitIndex, T obj)
        {
            // The getter is no use here, as the object is still being filled; on a clear bit, the
            // group's fields keep the values the caller's object already had.
            if (BoolBitTranslator.Instance.Read(bytes, ref bitIndex))
            {
                conditionalMapper.Read(bytes, ref bitIndex, obj);
            }
        }
    }
}
