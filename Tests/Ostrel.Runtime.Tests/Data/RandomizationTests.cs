/*
 * Checks the random draws, the weighted lists with their validation, and the Perlin-driven value.
 * Tests that loop over random draws first seed Rng, whose state is shared, so their outcomes are
 * repeatable. Weighted lists are built from authored entries, mostly through Make, and then drawn
 * from or validated. Tests that create or destroy engine objects do so inside a TestWorld that is
 * disposed when the test ends.
 */
using System;
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using Pellgrove.Ostrel.Runtime.Data.Randomization;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Data
{
    public class RandomizationTests
    {
        private sealed class Words : WeightedObjects<string, WeightedObject<string>>
        {
        }

        private sealed class WordsOrNull : WeightedObjectsOrNull<string, WeightedObject<string>>
        {
        }

        /// <summary>
        /// Accepts null words on purpose, so that validation can be given empty entries.
        /// Array.ConvertAll keeps the order, which lets tests refer to entries by index.
        /// </summary>
        private static Words Make(params (string? Word, int Weight)[] entries) =>
            new() { objects = Array.ConvertAll(entries, e => new WeightedObject<string>(e.Word, e.Weight)) };

        /// <summary>
        /// Rng is not seeded here because the inputs leave one possible answer: a range holding a
        /// single value, an empty range that falls back to its lower bound, or a probability at or
        /// beyond 0 or 1. In the last case index 0 has no weight, so index 1 is certain.
        /// </summary>
        [Fact]
        public void DrawsWithoutARandomNumberWhereTheAnswerIsFixed()
        {
            Assert.Equal(5, RandomInt.InclusiveMax(5, 5));
            Assert.Equal(0, RandomInt.ExclusiveMax(0));
            Assert.Equal(3, RandomInt.ExclusiveMax(3, 3));
            Assert.True(Probability.Of(1.5f));
            Assert.False(Probability.Of(-1f));
            Assert.False(Probability.OneIn(0));
            Assert.True(Probability.OneIn(1));
            Assert.Equal(1, RandomWeighted.PickIndex(new[] { 0, 1 }));
        }

        [Fact]
        public void WeightedIndicesFollowTheirWeights()
        {
            Rng.InitState(21);
            var counts = new int[4];
            for (int i = 0; i < 4000; i++)
            {
                // The weights sum to 4, so index 1 should come up in about 3/4 of 4000 draws, or
                // 3000. The standard deviation is about 27, so a band of 300 either way leaves
                // ample room for chance while still catching a wrong weighting.
                counts[RandomWeighted.PickIndex(new[] { 0, 3, 0, 1 })]++;
            }

            Assert.Equal(0, counts[0] + counts[2]);
            Assert.InRange(counts[1], 2700, 3300);
        }

        /// <summary>
        /// The last case sums to -3 when added plainly, yet it gives the same message as the
        /// all-zero and the empty array: a weight below zero adds nothing to draw from.
        /// </summary>
        [Theory]
        [InlineData(new[] { 0, 0 })]
        [InlineData(new int[0])]
        [InlineData(new[] { -2, 0, -1 })]
        public void WeightsThatLeaveNothingToDrawAreRefused(int[] weights)
        {
            var error = Assert.Throws<ArgumentException>(() => RandomWeighted.PickIndex(weights));
            Assert.Equal("Sum of weights cannot be zero", error.Message);
        }

        [Fact]
        public void NegativeWeightsAreNeverDrawn()
        {
            Rng.InitState(2);
            for (int i = 0; i < 200; i++)
            {
                // Added plainly, -5 and 3 make -2 and the draw would be refused. Counting the
                // negative weight as zero leaves a total of 3 that belongs wholly to index 1. The
                // list version on the next line has to agree.
                Assert.Equal(1, RandomWeighted.PickIndex(new[] { -5, 3 }));
                Assert.Equal("b", Make(("a", -5), ("b", 3)).RandomObject());
            }
        }

        [Fact]
        public void DigitStringsHaveNoLeadingZero()
        {
            Rng.InitState(8);
            var singles = new HashSet<string>();
            for (int i = 0; i < 300; i++)
            {
                // A single digit may be "0", since it is then the whole number; the ban on a
                // leading zero applies to longer strings. If the ten digits are equally likely,
                // 300 draws miss "0" with a chance of roughly 2 in 10^14.
                singles.Add(RandomDigits.WithLengthBetween(1, 1));
                string three = RandomDigits.WithLengthBetween(3, 3);
                Assert.Equal(3, three.Length);
                Assert.NotEqual('0', three[0]);
                Assert.InRange(RandomDigits.WithLengthBetween(2, 4).Length, 2, 4);
            }

            Assert.Contains("0", singles);
            Assert.Equal("Min length must be >= 1", Assert.Throws<ArgumentException>(() => RandomDigits.WithLengthBetween(0, 3)).Message);
            Assert.Equal("Max length must be >= min length", Assert.Throws<ArgumentException>(() => RandomDigits.WithLengthBetween(3, 2)).Message);
        }

        [Fact]
        public void RandomObjectsAreDistinctAndAllComeInAuthoredOrder()
        {
            Rng.InitState(13);
            var words = Make(("a", 1), ("b", 5), ("c", 2));
            for (int i = 0; i < 100; i++)
            {
                // The two results must differ even though "b" holds 5 of the 8 weight units, so an
                // entry that has been drawn cannot be drawn again in the same call.
                var two = words.RandomObjects(2);
                Assert.Equal(2, two.Length);
                Assert.NotEqual(two[0], two[1]);
            }

            // Asking for as many as there are leaves nothing to choose, and the result comes in
            // list order whatever the weights.
            Assert.Equal(new[] { "a", "b", "c" }, words.RandomObjects(3));
            Assert.Empty(words.RandomObjects(0));
            Assert.Single(words.RandomObjects(1));
            // Drawing without repeats must not use up the authored weights: after all the calls
            // above, "b" still weighs 5.
            Assert.Equal(5, words.objects[1].weight);
            var error = Assert.Throws<ArgumentException>(() => words.RandomObjects(4));
            Assert.Equal("Expected count to be <= object count (3)", error.Message);
        }

        [Fact]
        public void ValidationListsEveryProblemInOrder()
        {
            // One entry of weight 0 breaks two rules, and the problem with the list as a whole
            // comes before the one tied to an index.
            Assert.Equal(new[] { "Expected 2 or more weighted items, found 1", "Found invalid weight at index 0: 0" }, Make(("a", 0)).Validate());
            Assert.Equal(new[] { "Found duplicate objects at indices 0 and 2" }, Make(("a", 1), ("b", 1), ("a", 1)).Validate());
            Assert.Equal(new[] { "Array of weighted objects is null" }, new Words { objects = null! }.Validate());
            Assert.Equal(new[] { "Empty values are not allowed but found null object at index 1" }, Make(("a", 1), (null, 1)).Validate());
            Assert.Empty(Make(("a", 1), ("b", 2)).Validate());

            // Allowing empty values does not lift the duplicate rule: two nulls count as the same
            // object. Once empties are forbidden, both nulls are reported as well, which makes
            // three problems.
            var orNull = new WordsOrNull { allowEmptyValue = true, objects = new[] { new WeightedObject<string>(null, 1), new WeightedObject<string>(null, 2) } };
            Assert.Equal(new[] { "Found duplicate objects at indices 0 and 1" }, orNull.Validate());
            orNull.allowEmptyValue = false;
            Assert.Equal(3, orNull.Validate().Count);
        }

        [Fact]
        public void DestroyedSceneObjectsCountAsEmpty()
        {
            using var world = new TestWorld();
            var gone = new SceneObject("gone");
            EngineObject.DestroyImmediate(gone);
            // The C# reference to the destroyed object is still not null, so validation has to ask
            // the engine whether the object is alive instead of comparing plain references.
            var list = new WeightedSceneObjects { objects = new[] { new WeightedSceneObject(new SceneObject("kept"), 1), new WeightedSceneObject(gone, 1) } };
            Assert.Equal(new[] { "Empty values are not allowed but found null object at index 1" }, list.Validate());
        }

        [Fact]
        public void MeshListsDrawTheirMeshesAndTreatDestroyedOnesAsEmpty()
        {
            using var world = new TestWorld();
            Rng.InitState(5);
            var rock = new Mesh("rock");
            var gone = new Mesh("gone");
            // Weight 0 rules out the second mesh, so the draw is certain to give rock. The same
            // zero is later reported ahead of the empty value at that index, which fixes the order
            // of the two checks.
            var meshes = new WeightedMeshes { objects = new[] { new WeightedMesh(rock, 1), new WeightedMesh(gone, 0) } };
            Assert.Same(rock, meshes.RandomObject());
            EngineObject.DestroyImmediate(gone);
            Assert.Equal(
                new[] { "Found invalid weight at index 1: 0", "Empty values are not allowed but found null object at index 1" },
                meshes.Validate());

            // The null entry passes validation, with its weight of 3, because empties are allowed.
            // AllObjects keeps it in its place, so callers must expect null elements.
            var orNull = new WeightedMeshesOrNull { allowEmptyValue = true, objects = new[] { new WeightedMesh(rock, 1), new WeightedMesh(null, 3) } };
            Assert.Empty(orNull.Validate());
            Assert.Equal(new Mesh?[] { rock, null }, orNull.AllObjects());
        }

        [Fact]
        public void PerlinValueWandersWithinItsSpan()
        {
            var noise = new PerlinNoiseValue { valueSpan = new Span(10f, 20f), speed = 2f };
            for (int i = 0; i < 100; i++)
            {
                Assert.InRange(noise.UpdateAndGet(0.1f), 10f, 20f);
            }

            // Each update moves the coordinate by speed times elapsed time: 100 updates of 2 × 0.1
            // add up to 20. Comparing to three decimals absorbs the rounding of repeated float
            // additions.
            Assert.Equal(20f, noise.xCoordinate, 3);
            noise.xCoordinate = 3.25f;
            // Get samples at the current coordinate without advancing it. The noise is clamped to
            // 0..1 before it is mapped onto the span, so a sample of 0.5 would give 15 and one
            // slightly above 1 still gives 20.
            Assert.Equal(10f + 10f * Math.Clamp(Mathf.PerlinNoise(3.25f, 0f), 0f, 1f), noise.Get(), 5);
        }

        [Fact]
        public void FloatRangesAcceptEitherOrder()
        {
            Rng.InitState(1);
            Assert.Equal(2f, RandomFloat.Range(2f, 2f));
            for (int i = 0; i < 100; i++)
            {
                // The bounds are given high to low on purpose; the result must still lie between
                // them.
                Assert.InRange(RandomFloat.Range(3f, 1f), 1f, 3f);
                Assert.InRange(RandomFloat.Symmetrical(2f), -2f, 2f);
                Assert.InRange(RandomInt.InclusiveMax(1, 2), 1, 2);
            }
        }
    }
}
