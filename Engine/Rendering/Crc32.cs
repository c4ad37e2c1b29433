/*
 * Computes checksums a byte at a time through a 256-entry table, either in one call to Compute or
 * in pieces with Start, Update and Finish.
 */
using System;

namespace Pellgrove.Engine
{
    /// <summary>The CRC-32 of PNG chunks and zip (reflected polynomial 0xEDB88320).</summary>
    public static class Crc32
    {
        private static readonly uint[] table = BuildTable();

        public static uint Compute(ReadOnlySpan<byte> data) => Finish(Update(Start, data));

        internal const uint Start = 0xFFFFFFFFu;

        /// <summary>
        /// Takes and returns the register before its final inversion, so data in several pieces can
        /// be chained through repeated calls; Finish must come once, after the last piece.
        /// </summary>
        internal static uint Update(uint crc, ReadOnlySpan<byte> data)
        {
            for (int i = 0; i < data.Length; i++)
            {
                crc = table[(crc ^ data[i]) & 0xFF] ^ (crc >> 8);
            }

            return crc;
        }

        internal static uint Finish(uint crc) => crc ^ 0xFFFFFFFFu;

        private static uint[] BuildTable()
        {
            var result = new uint[256];
            for (uint n = 0; n < 256; n++)
            {
                uint c = n;
                for (int k = 0; k < 8; k++)
                {
                    c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
                }

                result[n] = c;
            }

            return result;
        }
    }
}
