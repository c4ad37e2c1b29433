/*
 * Checks how a table of sixteen integers becomes key bytes and when a text override may take its
 * place. ResolveKey should give the same bytes as Keys.From on whichever table wins, so the tests
 * compare the two.
 */
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Persistence;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Persistence
{
    public class ProgressKeyTests
    {
        private static readonly int[] Table = { 10, 20, 30, 40, 50, 60, 70, 80, 90, 100, 110, 120, 130, 140, 150, 160 };

        /// <summary>
        /// Positions count from 1, so 10/1, 20/2 and so on all give 10. Only the low byte is kept:
        /// 300/1 becomes 300 - 256 = 44, while 300/2 = 150 fits. A table of 15 entries is refused.
        /// </summary>
        [Fact]
        public void Key_bytes_are_the_table_entries_divided_by_their_position()
        {
            Assert.Equal(Enumerable.Repeat((byte)10, 16), Keys.From(Table));
            Assert.Equal(new byte[] { 44, 150 }, Keys.From(new[] { 300, 300, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 })[..2]);
            Assert.Throws<AssertException>(() => Keys.From(new int[15]));
        }

        /// <summary>
        /// Spaces around the numbers are ignored, and a null or blank override counts as none.
        /// </summary>
        [Fact]
        public void A_well_formed_override_replaces_the_table()
        {
            string text = " 1, 2,3,4,5,6,7,8,9,10,11,12,13,14,15,16 ";
            Assert.Equal(Keys.From(Enumerable.Range(1, 16).ToArray()), ProgressConstants.ResolveKey(Table, text));
            Assert.Equal(Keys.From(Table), ProgressConstants.ResolveKey(Table, null));
            Assert.Equal(Keys.From(Table), ProgressConstants.ResolveKey(Table, "  "));
        }

        /// <summary>
        /// The rows cover too few and too many entries, a non-number, a negative number and a wrong
        /// separator.
        /// </summary>
        [Theory]
        [InlineData("1,2,3")]
        [InlineData("1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16,17")]
        [InlineData("1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,x9")]
        [InlineData("1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,-9")]
        [InlineData("1;2;3;4;5;6;7;8;9;10;11;12;13;14;15;16")]
        public void A_malformed_override_warns_without_the_key_and_uses_the_table(string text)
        {
            using var world = new TestWorld();

            Assert.Equal(Keys.From(Table), ProgressConstants.ResolveKey(Table, text));

            var warning = Assert.Single(world.logged);
            Assert.Equal(LogLevel.Warning, warning.Level);
            Assert.Contains(ProgressConstants.KeyOverrideVariable, warning.Message);
            // The warning names the variable but must not repeat its value, which would put key
            // material in the log.
            Assert.DoesNotContain("14", warning.Message);
        }
    }
}
