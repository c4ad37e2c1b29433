namespace Pellgrove.Ostrel.Runtime.Serialization.Binary.Mappers
{
    /// <summary>Writes fields of an object of type T and reads them back into an object the caller has created.</summary>
    public interface BitMapper<T>
    {
        int BitsRequired(T obj);

        void Write(byte[] bytes, ref int bitIndex, T obj);

        void Read(byte[] bytes, ref int bitIndex, T obj);
    }
}
