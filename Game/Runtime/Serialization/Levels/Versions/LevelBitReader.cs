using System;
using System.Buffers.Binary;
using System.Runtime.CompilerServices;

namespace Pellgrove.Game.Runtime.Serialization.Levels.Versions
{
    /// <summary>
    /// Reads bit fields of 1 to 25 bits, most significant bit first, the same packing as the bit mappers. A field that
    /// runs past the last byte means the code was cut short: a <see cref="FormatException"/> that says so, exactly
    /// where the bit mappers would run out, so a short code is refused the same way on either path.
    /// </summary>
    internal ref struct LevelBitReader
    {
        private readonly ReadOnlySpan<byte> bytes;
        private int bitIndex;

        public LevelBitReader(ReadOnlySpan<byte> bytes) => this.bytes = bytes;

        public readonly int BitIndex => bitIndex;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public uint Read(int bitLength)
        {
            int k = bitIndex >> 3;
            ulong window = bytes.Length - k >= sizeof(ulong)
                ? BinaryPrimitives.ReadUInt64BigEndian(bytes.Slice(k))
                : Tail(k, bitIndex + bitLength);
            uint value = (uint)((window << (bitIndex & 7)) >> (64 - bitLength));
            bitIndex += bitLength;
            return value;
        }

        /// <summary>The last few bytes, zero-extended to a full window, once the field is known to lie inside them.</summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        private readonly ulong Tail(int k, int endBit)
        {
            if (endBit > 8L * bytes.Length)
            {
                throw LevelBits.CutShort();
            }

            ulong window = 0;
            for (int i = 0; i < sizeof(ulong); i++)
            {
                window <<= 8;
                if (k + i < bytes.Length)
                {
                    window |= bytes[k + i];
                }
            }

            return window;
        }
    }
}
