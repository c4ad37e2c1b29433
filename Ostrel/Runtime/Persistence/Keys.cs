using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Persistence
{
    public static class Keys
    {
        public const int KeyLength = 16;

        /// <summary>The key bytes of a 16-entry table: byte i is entry i divided by i + 1, kept to its low 8 bits.</summary>
        public static byte[] From(int[] integers)
        {
            var key = new byte[integers.Length];
            if (integers.Length != KeyLength)
            {
                throw new AssertException();
            }

            for (int i = 0; i < key.Length; i++)
            {
                key[i] = (byte)(integers[i] / (i + 1));
            }

            return key;
        }
    }
}
