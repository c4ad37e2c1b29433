/*
 * Checks the random helpers for numbers, spans, shuffles, item picks and directions. They draw
 * from the static Rng, whose state the tests seed, save, rewind and compare to see how many draws
 * a helper used. Range tests repeat their draws many times, since one result proves little. The
 * fixed seed makes each run repeat the same sequence.
 */
using System.Collections.Generic;
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using Pellgrove.Ostrel.Runtime.Data.Randomization;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Extensions;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Engine
{
    /// <summary>
    /// Rng is shared by the whole process. Classes in one xUnit collection do not run in parallel,
    /// so a test elsewhere in this collection cannot draw in the middle of a sequence.
    /// </summary>
    [Collection(SharedRandomCollection.Name)]
    public class RandomHelperTests
    {
        /// <summary>
        /// A record compares by value, so two Tag("x") objects are equal yet can still be told
        /// apart with Assert.NotSame.
        /// </summary>
        private sealed record Tag(string Name);

        /// <summary>
        /// xUnit creates a new instance for each test case, so this reseeds before each one and
        /// their order does not matter.
        /// </summary>
        public RandomHelperTests()
        {
            Rng.InitState(1234);
        }

        [Fact]
        public void IntegerDrawsKeepTheirBounds()
        {
            for (int i = 0; i < 200; i++)
            {
                Assert.InRange(RandomInt.ExclusiveMax(3, 6), 3, 5);
                Assert.InRange(RandomInt.ExclusiveMax(4), 0, 3);
                Assert.InRange(RandomInt.InclusiveMax(3, 6), 3, 6);
                Assert.InRange(RandomInt.InclusiveMax(2), 0, 2);
            }

            // An empty range gives back its lower bound, even though the maximum is otherwise
            // excluded.
            Assert.Equal(0, RandomInt.ExclusiveMax(0));
            Assert.Equal(7, RandomInt.ExclusiveMax(7, 7));
            var all = Enumerable.Range(0, 300).Select(_ => RandomInt.InclusiveMax(1, 3)).ToHashSet();
            Assert.Equal(new HashSet<int> { 1, 2, 3 }, all);
        }

        [Fact]
        public void EqualBoundsDoNotDraw()
        {
            RngState state = Rng.state;
            Assert.Equal(5, RandomInt.InclusiveMax(5, 5));
            Assert.Equal(2.5f, RandomFloat.Range(2.5f, 2.5f));
            Assert.Equal(5f, new Span(5f, 5f).Randomize());
            // An unchanged state proves that no number was drawn, so equal bounds do not shift
            // later results.
            Assert.Equal(state, Rng.state);
        }

        [Fact]
        public void FloatDrawsTakeTheirExtremesInEitherOrder()
        {
            for (int i = 0; i < 200; i++)
            {
                // Reversed bounds are accepted, and a single negative argument means the range
                // from it up to 0.
                Assert.InRange(RandomFloat.Range(3f, 1f), 1f, 3f);
                Assert.InRange(RandomFloat.Range(-2f), -2f, 0f);
                Assert.InRange(RandomFloat.Symmetrical(0.5f), -0.5f, 0.5f);
                Assert.InRange(new Span(3f, 1f).Randomize(), 1f, 3f);
                Assert.InRange(10f.RandomRelativeVariation(0.1f), 9f, 11f);
                Assert.Contains(4f.RandomNegation(), new[] { 4f, -4f });
            }
        }

        [Theory]
        [InlineData(0)]
        [InlineData(1)]
        [InlineData(3)]
        public void ShufflingDrawsOncePerElement(int length)
        {
            RngState start = Rng.state;
            // These calls are the reference: one draw request per index i, from i up to length. A
            // length of 0 makes no call, so shuffling an empty array must leave the state alone.
            for (int i = 0; i < length; i++)
            {
                RandomInt.ExclusiveMax(i, length);
            }

            RngState expected = Rng.state;
            Rng.state = start;
            var array = Enumerable.Range(0, length).ToArray();
            array.ShuffleInline();
            Assert.Equal(expected, Rng.state);

            // Rewinding lets the list see the same numbers as the array, so both must end in the
            // same order.
            Rng.state = start;
            var list = Enumerable.Range(0, length).ToList();
            list.ShuffleInline();
            Assert.Equal(expected, Rng.state);
            Assert.Equal(array, list);
        }

        [Fact]
        public void ShufflingReachesEveryOrder()
        {
            var orders = new HashSet<string>();
            for (int i = 0; i < 300; i++)
            {
                var array = new[] { 'a', 'b', 'c' };
                array.ShuffleInline();
                orders.Add(new string(array));
            }

            // Three letters have 3 * 2 * 1 = 6 orders, and 300 shuffles must produce each of them.
            Assert.Equal(6, orders.Count);
        }

        [Fact]
        public void RandomItemsAvoidOnlyTheFirstOccurrenceOfTheExcluded()
        {
            var pair = new[] { "a", "b" };
            var single = new List<string> { "only" };
            var first = new Tag("x");
            var withTwin = new[] { first, new Tag("y"), new Tag("x") };
            var seen = new HashSet<string>();
            for (int i = 0; i < 100; i++)
            {
                Assert.Equal("b", pair.RandomItemExcluding("a"));
                Assert.Equal("b", new List<string>(pair).RandomItemExcluding("a"));
                // With nothing else to choose, the excluded item itself is returned rather than an
                // error.
                Assert.Equal("only", single.RandomItemExcluding("only"));

                // The argument equals both x tags, but only the one at index 0 is ruled out. The
                // twin at index 2 can still be picked, which is why x must turn up in seen.
                var picked = withTwin.RandomItemExcluding(new Tag("x"));
                Assert.NotSame(first, picked);
                seen.Add(picked.Name);

                Assert.Contains(pair.RandomItemExcluding("missing"), pair);
                Assert.Contains(pair.RandomItem(), pair);
                Assert.InRange(pair.RandomIndex(), 0, 1);
            }

            Assert.Equal(new HashSet<string> { "x", "y" }, seen);
            // An empty array gives index 0, which is not valid there, so callers must check the
            // length before using it.
            Assert.Equal(0, System.Array.Empty<int>().RandomIndex());
        }

        [Fact]
        public void RandomDirectionsCoverAllFour()
        {
            var seen = Enumerable.Range(0, 200).Select(_ => Direction.Random()).ToHashSet();
            Assert.Equal(4, seen.Count);
        }
    }
}
