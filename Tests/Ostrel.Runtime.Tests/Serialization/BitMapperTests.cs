/*
 * Checks that mappers turn an object's fields into a packed run of bits and back, and that
 * translators refuse values their width cannot hold. A static mapper tree over Sample is shared by
 * the round-trip tests; it holds accessors and widths, while the data sits in the sample and byte
 * array passed in. Each read or write advances a bit index passed by reference, so fields must be
 * read in the order they were written, starting from the same index.
 */
using System;
using Pellgrove.Ostrel.Runtime.Serialization.Binary.Mappers;
using Pellgrove.Ostrel.Runtime.Serialization.Binary.Translators;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Serialization
{
    public class BitMapperTests
    {
        private enum Shade
        {
            Light = 0,
            /// <summary>
            /// The value 3 needs both bits of a two-bit field and leaves 1 and 2 undeclared.
            /// </summary>
            Dark = 3,
        }

        private sealed class Sample
        {
            public int number;
            public bool flag;
            public Shade shade;
            public bool hasExtra;
            public int extra;
        }

        /// <summary>
        /// The layout is 5 bits of number, 1 of flag and 1 telling whether the group follows, then
        /// 2 of shade and 7 of extra. A sample therefore takes 16 bits with the group and 7 without
        /// it.
        /// </summary>
        private static readonly BitMapper<Sample> Tree = new SequenceBitMapper<Sample>(
            new PrimitiveBitMapper<Sample, int>(s => s.number, (s, v) => s.number = v, new IntBitTranslator(5)),
            new PrimitiveBitMapper<Sample, bool>(s => s.flag, (s, v) => s.flag = v, BoolBitTranslator.Instance),
            new ConditionalBitMapper<Sample>(
                s => s.hasExtra,
                new SequenceBitMapper<Sample>(
                    new PrimitiveBitMapper<Sample, Shade>(s => s.shade, (s, v) => s.shade = v, new EnumBitTranslator<Shade>(2)),
                    new PrimitiveBitMapper<Sample, int>(s => s.extra, (s, v) => s.extra = v, new IntBitTranslator(7)))));

        /// <summary>
        /// Sizes the buffer from BitsRequired, rounding up to whole bytes (7 bits give 1 byte, 16
        /// give 2), and asserts that Write advances the index by exactly that number. Callers thus
        /// check both methods against each other.
        /// </summary>
        private static byte[] Write(Sample sample, out int bits)
        {
            bits = Tree.BitsRequired(sample);
            var bytes = new byte[(bits + 7) / 8];
            int index = 0;
            Tree.Write(bytes, ref index, sample);
            Assert.Equal(bits, index);
            return bytes;
        }

        [Fact]
        public void A_tree_round_trips_into_a_fresh_object()
        {
            var sample = new Sample { number = 31, flag = true, hasExtra = true, shade = Shade.Dark, extra = 100 };
            var bytes = Write(sample, out int bits);
            Assert.Equal(5 + 1 + 1 + 2 + 7, bits);

            // The conditional mapper receives a getter for hasExtra and no setter, so the target
            // gets the flag before reading, and the final comparison leaves it out.
            var read = new Sample { hasExtra = true };
            int index = 0;
            Tree.Read(bytes, ref index, read);

            Assert.Equal((31, true, Shade.Dark, 100), (read.number, read.flag, read.shade, read.extra));
        }

        [Fact]
        public void An_absent_group_costs_one_bit_and_its_fields_are_not_read()
        {
            var bytes = Write(new Sample { number = 3, hasExtra = false, shade = Shade.Dark, extra = 99 }, out int bits);
            Assert.Equal(7, bits);

            // The target starts with values of its own; finding them unchanged, with the index at
            // 7, shows that the group was skipped rather than read as zeros.
            var read = new Sample { shade = Shade.Dark, extra = 42 };
            int index = 0;
            Tree.Read(bytes, ref index, read);

            Assert.Equal(7, index);
            Assert.Equal((Shade.Dark, 42), (read.shade, read.extra));
        }

        [Fact]
        public void An_empty_sequence_requires_and_writes_nothing()
        {
            var empty = new SequenceBitMapper<Sample>();
            var bytes = new byte[1];
            int index = 0;
            empty.Write(bytes, ref index, new Sample());
            Assert.Equal(0, empty.BitsRequired(new Sample()));
            Assert.Equal(0, index);
        }

        [Fact]
        public void Bool_and_enum_translators_read_their_bit_patterns()
        {
            // The bits split as 1, 0, 11 and the rest. Reading three bits again from index 0 gives
            // 101, which is 5, a number Shade does not declare.
            var bytes = new byte[] { 0b1011_0000 };
            int index = 0;
            Assert.True(BoolBitTranslator.Instance.Read(bytes, ref index));
            Assert.False(BoolBitTranslator.Instance.Read(bytes, ref index));

            // 0b11 is Dark; 0b00 is Light; an undeclared integer reads without error.
            Assert.Equal(Shade.Dark, new EnumBitTranslator<Shade>(2).Read(bytes, ref index));
            index = 0;
            Assert.Equal((Shade)5, new EnumBitTranslator<Shade>(3).Read(bytes, ref index));
        }

        /// <summary>
        /// Each row would lose information if cut to its width: 300 would become 44 in 8 bits, 9
        /// would become 1 in 3 bits, -1 would become 255, and 64 would become 0 in 6 bits.
        /// </summary>
        [Theory]
        [InlineData(300, 8)]
        [InlineData(9, 3)]
        [InlineData(-1, 8)]
        [InlineData(64, 6)]
        public void Ints_that_do_not_fit_their_width_are_refused_not_truncated(int value, int width)
        {
            var bytes = new byte[2];
            int index = 0;
            var error = Assert.Throws<ArgumentException>(() => new IntBitTranslator(width).Write(bytes, ref index, value));

            Assert.Equal($"Value {value} cannot fit in {width} bits", error.Message);
            Assert.Equal(0, index);
        }

        [Fact]
        public void Enum_values_that_do_not_fit_are_refused_and_wide_translators_fail_on_use()
        {
            var bytes = new byte[2];
            int index = 0;
            Assert.Throws<ArgumentException>(() => new EnumBitTranslator<Shade>(1).Write(bytes, ref index, Shade.Dark));
            Assert.Throws<ArgumentException>(() => new EnumBitTranslator<Shade>(2).Write(bytes, ref index, (Shade)(-1)));

            // A width of 9 is accepted by the constructor and reported by BitsRequired; the limit
            // of 8 is enforced when writing. The index is still 0 after all three refused writes.
            var wide = new IntBitTranslator(9);
            Assert.Equal(9, wide.BitsRequired());
            Assert.Equal("Cannot handle bit lengths exceeding 8", Assert.Throws<ArgumentException>(() => wide.Write(bytes, ref index, 1)).Message);
            Assert.Equal(0, index);
        }
    }
}
