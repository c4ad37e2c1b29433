using Pellgrove.Ostrel.Runtime.Serialization.Binary.Utilities;

namespace Pellgrove.Ostrel.Runtime.Serialization.Binary.Translators
{
    /// <summary>A translator whose value becomes one byte written in <see cref="BitsRequired"/> bits.</summary>
    public abstract class PrimitiveBitTranslator<T> : BitTranslator<T>
    {
        public virtual void Write(byte[] bytes, ref int bitIndex, T value) =>
            Bits.Write(bytes, ref bitIndex, ConvertValueToByte(value), BitsRequired());

        public virtual T Read(byte[] bytes, ref int bitIndex) => ConvertByteToValue(Bits.Read(bytes, ref bitIndex, BitsRequired()));

        public abstract int BitsRequired();

        /// <summary>The value as a byte; a value that has no byte form within the width is refused, not cut down.</summary>
        public abstract byte ConvertValueToByte(T value);

        public abstract T ConvertByteToValue(byte byteValue);
    }
}
