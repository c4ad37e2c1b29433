/*
 * Checks the lowest layer of the binary format, which writes and reads values of up to 8 bits at
 * any bit position in a byte array. Write and Read share a convention: the caller owns the index,
 * which counts bits from the top of byte 0 and advances by the width on success. Refused calls
 * must leave the index where it was. The tests cover exact bit patterns, byte boundaries, random
 * round trips and the failure cases.
 */
using System;
using Pellgrove.Ostrel.Runtime.Serialization.Binary.Utilities;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Serialization
{
    public class BitsTests
    {
        [Fact]
        public void Values_are_packed_most_significant_bit_first_without_gaps()
        {
            var bytes = new byte[2];
            int index = 0;
            // The values 101, 10 and 1001 join as 10110100 1, so the last one splits: three bits
            // finish 0xB4 and its final bit becomes the top of 0x80.
            Bits.Write(bytes, ref index, 5, 3);
            Bits.Write(bytes, ref index, 2, 2);
            Bits.Write(bytes, ref index, 9, 4);

            Assert.Equal(new byte[] { 0xB4, 0x80 }, bytes);
            Assert.Equal(9, index);

            index = 0;
            Assert.Equal(5, Bits.Read(bytes, ref index, 3));
            Assert.Equal(2, Bits.Read(bytes, ref index, 2));
            Assert.Equal(9, Bits.Read(bytes, ref index, 4));
            Assert.Equal(9, index);
        }

        [Fact]
        public void A_value_ending_on_a_byte_boundary_leaves_the_next_byte_alone()
        {
            var bytes = new byte[] { 0x00, 0x5A };
            // Index 5 plus width 3 ends exactly at bit 8, so the value fills the low bits of byte
            // 0 and 0x5A must survive.
            int index = 5;
            Bits.Write(bytes, ref index, 0b101, 3);

            Assert.Equal(new byte[] { 0b0000_0101, 0x5A }, bytes);
            Assert.Equal(8, index);
        }

        [Fact]
        public void A_straddling_write_assigns_the_whole_next_byte()
        {
            var bytes = new byte[] { 0x00, 0xFF };
            // Two bits, 10, fit into byte 0 and the remaining 1 goes to the top of byte 1. The
            // other seven bits there become zero, so values must be written in ascending order:
            // anything already stored in the next byte is lost.
            int index = 6;
            Bits.Write(bytes, ref index, 0b101, 3);

            Assert.Equal(new byte[] { 0b0000_0010, 0b1000_0000 }, bytes);
            index = 6;
            Assert.Equal(0b101, Bits.Read(bytes, ref index, 3));
        }

        [Fact]
        public void Every_width_and_offset_round_trips()
        {
            // The fixed seed makes every run use the same data.
            var random = new Random(7);
            for (int round = 0; round < 200; round++)
            {
                var widths = new int[40];
                var values = new byte[40];
                int total = 0;
                for (int i = 0; i < widths.Length; i++)
                {
                    // The upper bound is exclusive, so widths run from 0 to 8. The mask cuts each
                    // value to its width, since Write would refuse it otherwise; width 0 leaves
                    // just the value 0.
                    widths[i] = random.Next(0, 9);
                    values[i] = (byte)(random.Next(256) & Bits.BitMasks[widths[i]]);
                    total += widths[i];
                }

                var bytes = new byte[(total + 7) / 8];
                int index = 0;
                for (int i = 0; i < widths.Length; i++)
                {
                    Bits.Write(bytes, ref index, values[i], widths[i]);
                }

                index = 0;
                for (int i = 0; i < widths.Length; i++)
                {
                    Assert.Equal(values[i], Bits.Read(bytes, ref index, widths[i]));
                }

                Assert.Equal(total, index);
            }
        }

        /// <summary>
        /// The first three rows are one bit too wide, and the last shows that a zero width cannot
        /// hold a 1.
        /// </summary>
        [Theory]
        [InlineData(9, 3)]
        [InlineData(2, 1)]
        [InlineData(255, 7)]
        [InlineData(1, 0)]
        public void A_value_that_does_not_fit_is_refused_and_nothing_moves(int value, int width)
        {
            var bytes = new byte[2];
            int index = 3;
            var error = Assert.Throws<ArgumentException>(() => Bits.Write(bytes, ref index, (byte)value, width));

            Assert.Equal($"Value {value} cannot fit in {width} bits", error.Message);
            Assert.Equal(3, index);
            Assert.Equal(new byte[2], bytes);
        }

        [Fact]
        public void Widths_above_eight_are_refused_by_both_directions()
        {
            // Three bytes have ample room for 9 bits, so the refusal comes from the width and not
            // from the array's end.
            var bytes = new byte[3];
            int index = 0;
            Assert.Equal("Cannot handle bit lengths exceeding 8", Assert.Throws<ArgumentException>(() => Bits.Write(bytes, ref index, 1, 9)).Message);
            Assert.Equal("Cannot handle bit lengths exceeding 8", Assert.Throws<ArgumentException>(() => Bits.Read(bytes, ref index, 9)).Message);
            Assert.Equal(0, index);
        }

        [Fact]
        public void Writing_past_the_end_fails_without_touching_the_array()
        {
            var bytes = new byte[1];
            // Three bits from index 6 need a ninth bit. Byte 0 staying zero shows that the failure
            // comes before the two bits that would fit are stored.
            int index = 6;
            Assert.Throws<IndexOutOfRangeException>(() => Bits.Write(bytes, ref index, 0b111, 3));
            Assert.Equal(0, bytes[0]);
            Assert.Equal(6, index);
        }
    }
}
