using System.Runtime.CompilerServices;
using Pellgrove.Ostrel.Runtime.Serialization.Binary.Utilities;

namespace Pellgrove.Ostrel.Runtime.Serialization.Binary.Translators
{
    /// <summary>A non-negative int in a fixed width of up to 8 bits.</summary>
    public sealed class IntBitTranslator : PrimitiveBitTranslator<int>
    {
        private readonly int bitsRequired;

        /// <summary>A width above 8 is accepted here and fails at the first write or read.</summary>
        public IntBitTranslator(int bitsRequired) => this.bitsRequired = bitsRequired;

        public override int BitsRequired() => bitsRequired;

        // Overridden so a call through the translator is one step: the value checks are the same as the base path's.
        public override void Write(byte[] bytes, ref int bitIndex, int value) =>
            Bits.Write(bytes, ref bitIndex, ConvertValueToByte(value), bitsRequired);

        public override int Read(byte[] bytes, ref int bitIndex) => Bits.Read(bytes, ref bitIndex, bitsRequired);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public override byte ConvertValueToByte(int value)
        {
            // Checked against the width before narrowing: 300 in 8 bits is refused, never written as 44.
            Bits.ValidateMaximumBitLength(bitsRequired);
            Bits.ValidateFits(value, bitsRequired);
            return (byte)value;
        }

        public override int ConvertByteToValue(byte byteValue) => byteValue;
    }
}
