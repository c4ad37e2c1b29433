/*
 * Tests how CompositeCondition combines its children under And, Or, Count and Single: the truth
 * value, the children it asks, its debug text and its validation messages. A Leaf with fixed
 * answers stands at the bottom of each tree and counts how often it is asked, which makes
 * short-circuiting visible. Of builds a flat composite of leaves; the Single and nested cases are
 * built by hand because they fill other fields or types.
 */
using System.Collections.Generic;
using Pellgrove.Ostrel.Runtime.Data.Conditions.Core;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Data
{
    public class ConditionTests
    {
        /// <summary>
        /// Returns whatever the constructor was given, so a failing assertion points at the
        /// composite and not at the leaf.
        /// </summary>
        private sealed class Leaf : Condition
        {
            private readonly bool met;
            private readonly string name;
            private readonly string[] problems;

            public Leaf(bool met, string name = "leaf", params string[] problems)
            {
                this.met = met;
                this.name = name;
                this.problems = problems;
            }

            /// <summary>
            /// Rises by one per IsMet call; 0 after an evaluation means that the composite skipped
            /// this child.
            /// </summary>
            public int Asked { get; private set; }

            public override bool IsMet()
            {
                Asked++;
                return met;
            }

            public override string DebugOutput() => name;

            public override List<string> Validate() => new(problems);
        }

        /// <summary>
        /// Leaves count at its default of 0, so Count tests that need another number set it
        /// afterwards.
        /// </summary>
        private static CompositeCondition<Leaf, Leaf> Of(ConditionType type, params Leaf[] children) =>
            new() { type = type, conditions = children };

        [Fact]
        public void AndStopsAtTheFirstUnmetChild()
        {
            var children = new[] { new Leaf(true), new Leaf(false), new Leaf(true) };
            Assert.False(Of(ConditionType.And, children).IsMet());
            // The second leaf already settles the And, so the third must stay unasked even though
            // it is met.
            Assert.Equal(new[] { 1, 1, 0 }, new[] { children[0].Asked, children[1].Asked, children[2].Asked });
        }

        [Fact]
        public void OrStopsAtTheFirstMetChild()
        {
            var children = new[] { new Leaf(false), new Leaf(true), new Leaf(false) };
            Assert.True(Of(ConditionType.Or, children).IsMet());
            // The mirror of the And case: the first met child settles the Or, and the one after it
            // is not asked.
            Assert.Equal(new[] { 1, 1, 0 }, new[] { children[0].Asked, children[1].Asked, children[2].Asked });
        }

        [Fact]
        public void EmptyCompositesFollowLogic()
        {
            // With no children, And has nothing to contradict it and is true, while Or has nothing
            // to satisfy it and is false. Count compares 0 met with its default count of 0, so it
            // is true.
            Assert.True(Of(ConditionType.And).IsMet());
            Assert.False(Of(ConditionType.Or).IsMet());
            Assert.True(Of(ConditionType.Count).IsMet());
        }

        [Theory]
        [InlineData(2, false)]
        [InlineData(3, true)]
        public void CountNeedsExactlyThatManyAndAsksEveryChild(int count, bool expected)
        {
            var children = new[] { new Leaf(true), new Leaf(true), new Leaf(true) };
            var composite = Of(ConditionType.Count, children);
            composite.count = count;
            // All three leaves are met, so a count of 2 fails: the test is for equality, not for
            // at least that many.
            Assert.Equal(expected, composite.IsMet());
            // An exact count can't be settled early in general, so each child is asked once even
            // when two are already met.
            Assert.All(children, child => Assert.Equal(1, child.Asked));
        }

        [Fact]
        public void SingleDelegatesToItsLeaf()
        {
            // Single reads the condition field rather than the conditions array, and adds no
            // brackets or messages of its own.
            var composite = new CompositeCondition<Leaf, Leaf> { type = ConditionType.Single, condition = new Leaf(true, "solo", "bad leaf") };
            Assert.True(composite.IsMet());
            Assert.Equal("solo", composite.DebugOutput());
            Assert.Equal(new[] { "bad leaf" }, composite.Validate());
        }

        [Fact]
        public void CompositesDescribeThemselves()
        {
            Leaf a = new(true, "a"), b = new(true, "b"), c = new(true, "c");
            Assert.Equal("(a AND b)", Of(ConditionType.And, a, b).DebugOutput());
            Assert.Equal("(a OR b OR c)", Of(ConditionType.Or, a, b, c).DebugOutput());
            var count = Of(ConditionType.Count, a, b, c);
            count.count = 1;
            Assert.Equal("1 of (a, b, c)", count.DebugOutput());
            // An And of one child can't be written as a joined text, so the output is a marker
            // instead of an exception.
            Assert.Equal("invalid", Of(ConditionType.And, a).DebugOutput());
        }

        [Fact]
        public void ValidationListsTheCompositeProblemsThenTheChildren()
        {
            Assert.Equal(new[] { "No conditions provided" }, Of(ConditionType.Or).Validate());
            // The composite's own problem comes first, and the children are still validated after
            // it, so one call reports both levels.
            Assert.Equal(
                new[] { "Only 1 condition provided, expected 2 or more", "x broken" },
                Of(ConditionType.And, new Leaf(true, "x", "x broken")).Validate());

            // The middle leaf has no problems and adds no entry. A count of 4 exceeds the three
            // children, which is the highest value allowed.
            var count = Of(ConditionType.Count, new Leaf(true, "a", "a broken"), new Leaf(true), new Leaf(true, "c", "c broken"));
            count.count = 4;
            Assert.Equal(
                new[] { "Count in count condition must be >= 0 and <= 3 (the number of conditions), found 4", "a broken", "c broken" },
                count.Validate());
        }

        [Fact]
        public void CompositesNest()
        {
            var inner = new CompositeCondition<Leaf, Leaf> { type = ConditionType.Or, conditions = new[] { new Leaf(false, "p"), new Leaf(true, "q") } };
            // The second type argument is the element type of conditions, so a composite of
            // composites names the inner composite there. Sharing one inner instance is harmless
            // here, since only its answers matter.
            var outer = new CompositeCondition<Leaf, CompositeCondition<Leaf, Leaf>>
            {
                type = ConditionType.And,
                conditions = new[] { inner, inner },
            };
            Assert.True(outer.IsMet());
            // Each level adds its own brackets, which keeps the grouping readable.
            Assert.Equal("((p OR q) AND (p OR q))", outer.DebugOutput());
            Assert.Empty(outer.Validate());
        }
    }
}
