using System;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Pellgrove.Ostrel.Runtime.Serialization.Binary.Utilities
{
    /// <summary>
    /// Values of up to 8 bits packed into a byte array at a running bit index, most significant bit first, with no
    /// gaps. A value may straddle two bytes, never three. Writing ORs into the current byte, so the array must start
    /// zeroed; nothing here allocates.
    /// </summary>
    public static class Bits
    {
        public const int MaximumBitLength = 8;

        private static readonly byte[] Masks = { 0x00, 0x01, 0x03, 0x07, 0x0F, 0x1F, 0x3F, 0x7F, 0xFF };

        /// <summary>Entry n has the low n bits set.</summary>
        public static ReadOnlySpan<byte> BitMasks => Masks;

        /// <summary>
        /// Writes the low <paramref name="bitLength"/> bits of <paramref name="value"/>. A value with a set bit above
        /// them is refused (nothing written, the index unchanged), so no field is ever silently cut short.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static void Write(byte[] bytes, ref int bitIndex, byte value, int bitLength)
        {
            // The checks stay in the hot path as two compares; their messages are built out of line.
            if ((uint)bitLength > MaximumBitLength)
            {
                ThrowBadLength(bitLength);
            }

            if ((value >> bitLength) != 0)
            {
                ThrowDoesNotFit(value, bitLength);
            }

            if (bitLength == 0)
            {
                return;
            }

            int k = bitIndex >> 3;
            int free = 8 - (bitIndex & 7);
            if (bitLength <= free)
            {
                bytes[k] = (byte)(bytes[k] | (value << (free - bitLength)));
            }
            else
            {
                int over = bitLength - free;
                // Check the second byte first, so a write that runs off the array changes nothing.
                _ = bytes[k + 1];
                bytes[k] = (byte)(bytes[k] | (value >> over));
                bytes[k + 1] = (byte)(value << (8 - over));
            }

            bitIndex += bitLength;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static byte Read(byte[] bytes, ref int bitIndex, int bitLength)
        {
            if ((uint)bitLength > MaximumBitLength)
            {
                ThrowBadLength(bitLength);
            }

            if (bitLength == 0)
            {
                return 0;
            }

            int k = bitIndex >> 3;
            int free = 8 - (bitIndex & 7);
            int result;
            if (bitLength <= free)
            {
                result = bytes[k] >> (free - bitLength);
            }
            else
            {
                int over = bitLength - free;
                result = (bytes[k] << over) | (bytes[k + 1] >> (8 - over));
            }

            bitIndex += bitLength;
            return (byte)(result & Masks[bitLength]);
        }

        public static void ValidateMaximumBitLength(int bitLength)
        {
            if ((uint)bitLength > MaximumBitLength)
            {
                ThrowBadLength(bitLength);
            }
        }

        /// <summary>Refuses a value that needs more than <paramref name="bitLength"/> bits (negative values never fit).</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static void ValidateFits(long value, int bitLength)
        {
            if ((ulong)value >> bitLength != 0)
            {
                ThrowDoesNotFit(value, bitLength);
            }
        }

        public static byte Mask(byte unmasked, int bitCount) => (byte)(unmasked & Masks[bitCount]);

        public static byte ShiftLeft(int value, int shift) => (byte)(value << shift);

        public static byte ShiftRight(int value, int shift) => (byte)(value >> shift);

        public static byte BitwiseOr(byte byte1, byte byte2) => (byte)(byte1 | byte2);

        [DoesNotReturn]
        private static void ThrowBadLength(int bitLength) =>
            throw new ArgumentException(bitLength > MaximumBitLength ? "Cannot handle bit lengths exceeding 8" : "Cannot handle negative bit lengths");

        [DoesNotReturn]
        private static void ThrowDoesNotFit(long value, int bitLength) =>
            throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "Value {0} cannot fit in {1} bits", value, bitLength));
    }
}
