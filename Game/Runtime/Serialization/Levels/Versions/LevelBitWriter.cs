using System;
using System.Buffers.Binary;
using System.Runtime.CompilerServices;

namespace Pellgrove.Game.Runtime.Serialization.Levels.Versions
{
    /// <summary>
    /// Appends bit fields of up to 32 bits to a buffer, most significant bit first, the same packing as the bit
    /// mappers. Bits gather in a 64-bit register and leave it four bytes at a time, so a whole cell costs one call.
    /// The caller checks that each value fits its width and sizes the buffer for every bit it will write.
    /// </summary>
    internal ref struct LevelBitWriter
    {
        private readonly Span<byte> bytes;
        private int byteIndex;
        private ulong pending;
        private int pendingBits;

        public LevelBitWriter(Span<byte> bytes) => this.bytes = bytes;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Write(uint value, int bitLength)
        {
            pending = (pending << bitLength) | value;
            pendingBits += bitLength;
            if (pendingBits >= 32)
            {
                pendingBits -= 32;
                BinaryPrimitives.WriteUInt32BigEndian(bytes.Slice(byteIndex), (uint)(pending >> pendingBits));
                byteIndex += 4;
            }
        }

        /// <summary>Writes out what is left, the last byte filled up with zero bits; returns the number of bytes written.</summary>
        public int Finish()
        {
            while (pendingBits >= 8)
            {
                pendingBits -= 8;
                bytes[byteIndex++] = (byte)(pending >> pendingBits);
            }

            if (pendingBits > 0)
            {
                bytes[byteIndex++] = (byte)(pending << (8 - pendingBits));
                pendingBits = 0;
            }

            return byteIndex;
        }
    }
}
