/*
 * Stores a bool as a single bit, 1 for true and 0 for false, advancing the caller's running index
 * by one through Bits.
 */
using Pellgrove.Ostrel.Runtime.Serialization.Binary.Utilities;

namespace Pellgrove.Ostrel.Runtime.Serialization.Binary.Translators
{
    public sealed class BoolBitTranslator : PrimitiveBitTranslator<bool>
    {
        public static readonly BoolBitTranslator Instance = new();

        private BoolBitTranslator()
        {
        }

        public override int BitsRequired() => 1;

        public override void Write(byte[] bytes, ref int bitIndex, bool value) => Bits.Write(bytes, ref bitIndex, value ? (byte)1 : (byte)0, 1);

        public override bool Read(byte[] bytes, ref int bitIndex) => Bits.Read(bytes, ref bitIndex, 1) == 1;

        public override byte ConvertValueToByte(bool value) => value ? (byte)1 : (byte)0;

        /// <summary>
        /// Only 1 gives true, so a byte of 2 would give false; Read masks to one bit and sees just
        /// 0 or 1.
        /// </summary>
        public override bool ConvertByteToValue(byte byteValue) => byteValue == 1;
    }
}
