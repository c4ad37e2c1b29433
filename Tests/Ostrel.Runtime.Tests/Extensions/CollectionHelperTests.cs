/*
 * Checks the extension helpers for arrays, lists, dictionaries, sequences, emptiness tests and
 * enums. Each test builds its own small collections, calls the helpers and compares the outcome
 * with literal values, so no test depends on another having run. The two nested types supply
 * elements with known behaviour: one is duplicated through its own copy method, the other is equal
 * by content. Ambient state is touched in one place, the thread's culture, and a finally block
 * puts it back.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using Pellgrove.Ostrel.Runtime.Data.Utilities;
using Pellgrove.Ostrel.Runtime.Extensions;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Extensions
{
    public class CollectionHelperTests
    {
        /// <summary>
        /// Declared out of numeric order, so a result that merely followed the declaration would
        /// fail. The names cover a two-word name, a run of capitals and a trailing digit.
        /// </summary>
        private enum Kinds
        {
            Late = 5,
            Negative = -2,
            PlatformHigh = 0,
            XYZValue = 1,
            Star3 = 2,
        }

        /// <summary>
        /// A mutable class without value equality: if a copied list shared its elements, a later
        /// write to the original would show in the copy.
        /// </summary>
        private sealed class Box : Duplicable<Box>
        {
            public int value;

            public Box Copy() => new() { value = value };
        }

        /// <summary>
        /// Record equality compares Text, so two separate instances with the same text count as
        /// equal. A helper that compared references would fail the tests using it.
        /// </summary>
        private sealed record Name(string Text);

        [Fact]
        public void ArrayHelpers()
        {
            var array = new[] { 1, 2, 3 };
            array.Swap(0, 2);
            Assert.Equal(new[] { 3, 2, 1 }, array);
            // Swapping an index with itself is legal and changes nothing.
            array.Swap(1, 1);
            Assert.Equal(new[] { 3, 2, 1 }, array);

            Assert.True(new[] { new Name("a") }.Includes(new Name("a")));
            Assert.False(new[] { "a" }.Includes("b"));

            var copy = array.ShallowCopy();
            Assert.NotSame(array, copy);
            Assert.Equal(array, copy);

            Assert.Equal(new[] { 1, 2, 3 }, new[] { new[] { 1, 2 }, Array.Empty<int>(), new[] { 3 } }.Flatten());
            // The array still holds 3, 2, 1 from the first swap, so slicing from index 1 gives 2,
            // 1.
            Assert.Equal(new[] { 2, 1 }, array.Slice(1, 2));
            // A slice reaching past the three elements throws instead of being shortened.
            // Assert.Throws accepts the exact type only, so a derived ArgumentOutOfRangeException
            // would fail here.
            Assert.Throws<ArgumentException>(() => array.Slice(2, 5));
        }

        [Theory]
        [InlineData(new int[0], new int[0], true)]
        [InlineData(new[] { 1, 2 }, new[] { 1, 2 }, true)]
        [InlineData(new[] { 1, 2 }, new[] { 2, 1 }, false)]
        [InlineData(new[] { 1 }, new[] { 1, 1 }, false)]
        public void IdenticalMeansSameLengthAndEqualElementsInOrder(int[] left, int[] right, bool expected)
        {
            Assert.Equal(expected, left.IsIdenticalTo(right));
            Assert.Equal(expected, new List<int>(left).IsIdenticalTo(new List<int>(right)));
            Assert.Equal(!expected, new List<int>(left).DifferentFrom(new List<int>(right)));
        }

        [Fact]
        public void IdenticalComparesNullsAndRecords()
        {
            // Two nulls at the same position match, and a null against a value is a plain mismatch
            // that must not throw.
            Assert.True(new[] { null, new Name("x") }.IsIdenticalTo(new[] { null, new Name("x") }));
            Assert.False(new Name?[] { null }.IsIdenticalTo(new[] { new Name("x") }));
        }

        [Theory]
        [InlineData("AAB", "A", "AB")]
        [InlineData("AAB", "AAC", "B")]
        [InlineData("AB", "", "AB")]
        public void RemoveItemsPresentInRemovesOnePerOccurrence(string list, string remove, string expected)
        {
            var items = new List<char>(list);
            // Each entry of the argument cancels at most one equal item. For AAB minus AAC, the
            // two As each remove one A and C finds nothing, which leaves B.
            items.RemoveItemsPresentIn(new List<char>(remove));
            Assert.Equal(expected, new string(items.ToArray()));
        }

        [Fact]
        public void AddIfNotPresentAddsEachValueOnce()
        {
            var items = new List<string>();
            // The second A must see the first one already added, so duplicates inside the argument
            // are caught as well as those already in the list.
            items.AddItemsIfNotPresent(new List<string> { "A", "A" });
            items.AddIfNotPresent("B");
            items.AddIfNotPresent("A");
            Assert.Equal(new[] { "A", "B" }, items);
        }

        [Fact]
        public void ListCopyDuplicatesEveryElement()
        {
            var original = new List<Box> { new() { value = 1 }, new() { value = 2 } };
            var copy = original.Copy();
            // Changed only after copying: the copy must still read 1, 2.
            original[0].value = 9;
            Assert.Equal(new[] { 1, 2 }, copy.ConvertAll(b => b.value));
        }

        [Fact]
        public void DictionaryDebugOutputAndDefaults()
        {
            var map = new Dictionary<string, float?> { ["a"] = 1.5f, ["b"] = null };
            // A null value prints as nothing after the equals sign, and the key is still listed.
            Assert.Equal("a=1.5, b=", map.DebugOutput());
            Assert.Equal(string.Empty, new Dictionary<int, int>().DebugOutput());

            // The key a exists, so its 1.5 stays and 7 is ignored; only the missing c takes the
            // given default.
            map.EnsureKeyExists("a", 7f);
            map.EnsureKeyExists("c", 3f);
            Assert.Equal(1.5f, map["a"]);
            Assert.Equal(3f, map["c"]);
        }

        [Fact]
        public void SequenceTexts()
        {
            Assert.Equal("1, 2, 3", new[] { 1, 2, 3 }.Stringify());
            Assert.Equal("<1>, <2>", new[] { 1, 2 }.Stringify(i => $"<{i}>"));
            // The limit cuts the output after two items and adds no mark that more existed.
            Assert.Equal("1; 2", new[] { 1, 2, 3 }.DebugOutput("; ", 2));
            Assert.Equal("<empty>", Array.Empty<int>().DebugOutput());
            Assert.Equal("<empty>", new[] { 1 }.DebugOutput(limit: 0));
            // The joined text is nothing but white space, and that too is reported as empty
            // although the sequence has two items.
            Assert.Equal("<empty>", new[] { " ", "\t" }.DebugOutput(" "));
            // A null element is not skipped or printed as blank: it throws.
            Assert.Throws<NullReferenceException>(() => new string?[] { "a", null }.Stringify());
            Assert.True(Array.Empty<int>().None(i => i > 0));
            Assert.False(new[] { 1 }.None(i => i > 0));
        }

        [Fact]
        public void SequenceTextsUseTheInvariantCulture()
        {
            var previous = System.Threading.Thread.CurrentThread.CurrentCulture;
            try
            {
                // French formatting writes a decimal comma, so a culture-bound helper would give
                // 0,5 instead of 0.5.
                System.Threading.Thread.CurrentThread.CurrentCulture = new System.Globalization.CultureInfo("fr-FR");
                Assert.Equal("0.5, 1.25", new[] { 0.5, 1.25 }.Stringify());
            }
            finally
            {
                System.Threading.Thread.CurrentThread.CurrentCulture = previous;
            }
        }

        [Fact]
        public void CollectionsKnowWhetherTheyAreEmpty()
        {
            // Each call names the collection by its own static type: every one must pick an overload unambiguously.
            Assert.True(new List<int>().Empty());
            Assert.True(new[] { 1 }.Populated());
            Assert.True(new HashSet<string>().Empty());
            Assert.True(new HashSet<string> { "a" }.Populated());
            Assert.True(new Dictionary<string, int>().Empty());
            Assert.True(new Dictionary<string, int> { ["a"] = 1 }.Populated());
            IReadOnlyCollection<int> readOnly = new[] { 1, 2 };
            Assert.False(readOnly.Empty());
            Assert.True(readOnly.Populated());
            ICollection<int> generic = new List<int>();
            Assert.True(generic.Empty());
            ICollection plain = new ArrayList { 1 };
            Assert.True(plain.Populated());
            Assert.True(new Stack<int>().Empty());
            Assert.True(new Queue<int>(new[] { 1 }).Populated());
            // Called as a plain static method, the helper must resolve its overload just as the
            // extension form does.
            Assert.True(XCollection.Empty(new List<int>()));
            Assert.True(XCollection.Empty(readOnly.Where(i => i > 5).ToList()));
        }

        [Fact]
        public void EnumValuesComeInNumericOrderAndNamesBecomeWords()
        {
            // Numeric order is -2, 0, 1, 2, 5. Enum.GetValues sorts by unsigned magnitude, which
            // would put the negative member last, so its raw order is not enough.
            Assert.Equal(new[] { Kinds.Negative, Kinds.PlatformHigh, Kinds.XYZValue, Kinds.Star3, Kinds.Late }, XEnum.Values<Kinds>());
            // A space appears where a lowercase letter meets a capital. XYZValue has no such
            // place, and a digit does not start a word either.
            Assert.Equal("Platform High", Kinds.PlatformHigh.NameToWords());
            Assert.Equal("XYZValue", Kinds.XYZValue.NameToWords());
            Assert.Equal("Star3", Kinds.Star3.NameToWords());
        }
    }
}
