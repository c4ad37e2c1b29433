/*
 * Checks the static Rng generator: seeding, saving and restoring its state, the bounds of its
 * ranges, and its geometric draws. All tests share that one global state, so each sequence test
 * seeds it first and the class runs in a collection without parallel tests.
 */
using System.Collections.Generic;
using System.Numerics;
using Xunit;

namespace Pellgrove.Engine.Tests
{
    /// <summary>
    /// Another test drawing from Rng at the same time would shift the sequence, so this collection
    /// opts out of parallel runs.
    /// </summary>
    [CollectionDefinition("Shared random source", DisableParallelization = true)]
    public class SharedRandomSourceCollection
    {
    }

    [Collection("Shared random source")]
    public class RngTests
    {
        /// <summary>
        /// Mixes the three kinds of draw, so a replay matches only if each kind consumes the state
        /// in the same way. Returns three values per count.
        /// </summary>
        private static List<float> Draw(int count)
        {
            var values = new List<float>();
            for (int i = 0; i < count; i++)
            {
                values.Add(Rng.value);
                values.Add(Rng.Range(-3f, 8f));
                values.Add(Rng.Range(0, 1000));
            }

            return values;
        }

        [Fact]
        public void SameSeedGivesTheSameSequence()
        {
            Rng.InitState(1234);
            var first = Draw(50);
            Rng.InitState(1234);
            Assert.Equal(first, Draw(50));
            Rng.InitState(1235);
            Assert.NotEqual(first, Draw(50));
        }

        [Fact]
        public void SavedStateReplaysTheFollowingDraws()
        {
            Rng.InitState(99);
            Draw(5);
            var saved = Rng.state;
            var next = Draw(20);
            // Reseeding moves the generator elsewhere, so only restoring the saved state can bring
            // the same draws back.
            Rng.InitState(5);
            Rng.state = saved;
            Assert.Equal(next, Draw(20));
            Assert.Equal(saved, Json.FromJson<RngState>(Json.ToJson(saved)));
        }

        [Fact]
        public void RangesKeepTheirBounds()
        {
            Rng.InitState(7);
            var seen = new HashSet<int>();
            for (int i = 0; i < 4000; i++)
            {
                float unit = Rng.value;
                Assert.InRange(unit, 0f, 1f);
                // Float bounds may be given in reverse order.
                Assert.InRange(Rng.Range(2f, -1f), -1f, 2f);
                int die = Rng.Range(1, 7);
                Assert.InRange(die, 1, 6);
                seen.Add(die);
                // The first integer bound is included and the second excluded even when reversed,
                // so (5, 2) yields 3, 4 or 5.
                Assert.InRange(Rng.Range(5, 2), 3, 5);
            }

            // With 4000 rolls, every face from 1 to 6 must have come up.
            Assert.Equal(6, seen.Count);
            // Equal bounds return that bound, although the upper one is otherwise excluded.
            Assert.Equal(4, Rng.Range(4, 4));
            Assert.Equal(2.5f, Rng.Range(2.5f, 2.5f));
            Assert.Equal(int.MinValue, Rng.Range(int.MinValue, int.MinValue));
            // The width of this range does not fit in an int, so a plain int subtraction would
            // overflow.
            Assert.InRange(Rng.Range(int.MinValue, int.MaxValue), int.MinValue, int.MaxValue - 1);
        }

        [Fact]
        public void GeometricDrawsLieWhereTheySay()
        {
            Rng.InitState(3);
            for (int i = 0; i < 500; i++)
            {
                Assert.True(Rng.insideUnitCircle.LengthSquared() <= 1f);
                Assert.True(Rng.insideUnitSphere.LengthSquared() <= 1f);
                Assert.Equal(1f, Rng.onUnitSphere.Length(), 4);
                Assert.Equal(1f, Rng.rotation.Length(), 4);
            }
        }

        [Fact]
        public void AllZeroStateIsRefused()
        {
            Assert.Throws<System.ArgumentException>(() => Rng.state = default);
        }
    }
}
