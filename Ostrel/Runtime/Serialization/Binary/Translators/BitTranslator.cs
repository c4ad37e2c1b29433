namespace Pellgrove.Ostrel.Runtime.Serialization.Binary.Translators
{
    /// <summary>One value of type T to and from a fixed number of bits.</summary>
    public interface BitTranslator<T>
    {
        int BitsRequired();

        void Write(byte[] bytes, ref int bitIndex, T value);

        T Read(byte[] bytes, ref int bitIndex);
    }
}
