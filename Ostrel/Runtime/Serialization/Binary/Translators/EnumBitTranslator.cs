using System;
using System.Runtime.CompilerServices;
using Pellgrove.Ostrel.Runtime.Serialization.Binary.Utilities;

namespace Pellgrove.Ostrel.Runtime.Serialization.Binary.Translators
{
    /// <summary>
    /// An enumeration value by its integer, in a fixed width of up to 8 bits. Reading does not check the integer
    /// against the declared members: callers that receive outside data validate it themselves.
    /// </summary>
    public sealed class EnumBitTranslator<T> : PrimitiveBitTranslator<T>
        where T : struct, Enum
    {
        private static readonly bool Signed = IsSigned(typeof(T).GetEnumUnderlyingType());

        private readonly int bitsRequired;

        public EnumBitTranslator(int bitsRequired) => this.bitsRequired = bitsRequired;

        public override int BitsRequired() => bitsRequired;

        public override void Write(byte[] bytes, ref int bitIndex, T value) =>
            Bits.Write(bytes, ref bitIndex, ConvertValueToByte(value), bitsRequired);

        public override T Read(byte[] bytes, ref int bitIndex) => ConvertByteToValue(Bits.Read(bytes, ref bitIndex, bitsRequired));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public override byte ConvertValueToByte(T value)
        {
            Bits.ValidateMaximumBitLength(bitsRequired);
            long number = ToLong(value);
            Bits.ValidateFits(number, bitsRequired);
            return (byte)number;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public override T ConvertByteToValue(byte byteValue)
        {
            // Reinterpret without boxing; every underlying type holds 0..255 except sbyte, whose high values wrap.
            switch (Unsafe.SizeOf<T>())
            {
                case 1:
                    return Unsafe.As<byte, T>(ref byteValue);
                case 2:
                    ushort u16 = byteValue;
                    return Unsafe.As<ushort, T>(ref u16);
                case 4:
                    uint u32 = byteValue;
                    return Unsafe.As<uint, T>(ref u32);
                default:
                    ulong u64 = byteValue;
                    return Unsafe.As<ulong, T>(ref u64);
            }
        }

        private static bool IsSigned(Type type) => type == typeof(sbyte) || type == typeof(short) || type == typeof(int) || type == typeof(long);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static long ToLong(T value)
        {
            switch (Unsafe.SizeOf<T>())
            {
                case 1:
                    return Signed ? Unsafe.As<T, sbyte>(ref value) : Unsafe.As<T, byte>(ref value);
                case 2:
                    return Signed ? Unsafe.As<T, short>(ref value) : Unsafe.As<T, ushort>(ref value);
                case 4:
                    return Signed ? Unsafe.As<T, int>(ref value) : Unsafe.As<T, uint>(ref value);
                default:
                    // A ulong above long.MaxValue reads as negative and is refused like any value that does not fit.
                    return Unsafe.As<T, long>(ref value);
            }
        }
    }
}
