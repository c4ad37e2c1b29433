/*
 * Pins down how Optional<T> behaves as a value type that tracks presence apart from its value. A
 * default instance is absent, Set makes it present and Unset empties it again. The tests share no
 * fields; the one piece of outside state they change is the current thread's culture, which is put
 * back.
 */
using System;
using System.Globalization;
using System.Threading;
using Pellgrove.Ostrel.Runtime.Data.Utilities;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Data
{
    public class OptionalTests
    {
        private sealed class Holder
        {
            public Optional<int> count;
        }

        public sealed class Cell
        {
            public Optional<int> item;
            public Optional<string> bug;
        }

        [Fact]
        public void TheDefaultIsAbsent()
        {
            Optional<int> optional = default;
            Assert.True(optional.Missing);
            Assert.False(optional.Present);
            Assert.Equal(7, optional.OrElse(7));
            Assert.Equal("(not present)", optional.ToString());
            var error = Assert.Throws<InvalidOperationException>(() => optional.Get);
            Assert.Equal("Cannot invoke Get when value is not present", error.Message);
            Assert.True(Optional<string>.Empty().Missing);
        }

        [Fact]
        public void SetMakesItPresentEvenWithTheDefaultValueAndUnsetEmptiesIt()
        {
            var holder = new Holder();
            // Zero is also the default of int, so presence has to come from the call to Set and
            // not from the value. Set works on the field in place.
            holder.count.Set(0);
            Assert.True(holder.count.Present);
            Assert.Equal(0, holder.count.Get);

            holder.count.Unset();
            Assert.False(holder.count.Present);
            Assert.Equal(4, holder.count.OrElse(4));
        }

        [Fact]
        public void ConvertsFromAValueAndCopiesOnAssignment()
        {
            Optional<string> name = "bug";
            Optional<string> copy = name;
            copy.Unset();
            Assert.Equal("bug", name.Get);
            Assert.Equal("bug", name.ToString());
            Assert.True(copy.Missing);
        }

        [Fact]
        public void WritesNumbersInTheInvariantCulture()
        {
            var previous = Thread.CurrentThread.CurrentCulture;
            try
            {
                // German formatting would write "0,5", so a culture-dependent ToString fails here.
                Thread.CurrentThread.CurrentCulture = new CultureInfo("de-DE");
                Optional<float> half = 0.5f;
                Assert.Equal("0.5", half.ToString());
            }
            finally
            {
                Thread.CurrentThread.CurrentCulture = previous;
            }
        }
    

        [Fact]
        public void ARecordKeepsItsOptionalsThroughJson()
        {
            var cell = new Cell();
            // One optional holds a default value and the other is never set, so the round trip
            // must keep "present with 0" distinct from "absent".
            cell.item.Set(0);
            var back = Pellgrove.Engine.Json.FromJson<Cell>(Pellgrove.Engine.Json.ToJson(cell));
            Assert.True(back.item.Present);
            Assert.Equal(0, back.item.Get);
            Assert.True(back.bug.Missing);
        }
    }
}
