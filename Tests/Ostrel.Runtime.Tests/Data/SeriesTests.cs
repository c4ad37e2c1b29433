/*
 * Checks the index generators behind SeriesType, the item list that draws through them, and the
 * step-by-step result collector. A series is stateful: each call to Next(count) returns an index
 * from 0 to count - 1 that may depend on earlier calls. Take therefore runs one instance many
 * times, and the tests compare the whole run. Random series are seeded through Rng where there is
 * more than one possible pick.
 */
using System;
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Core.Sequences;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Data
{
    public class SeriesTests
    {
        private sealed class Names : ItemSeries<string>
        {
        }

        /// <summary>
        /// The count stays the same over the whole run, as the exhaustive series requires.
        /// </summary>
        private static int[] Take(Series series, int count, int calls)
        {
            var result = new int[calls];
            for (int i = 0; i < calls; i++)
            {
                result[i] = series.Next(count);
            }

            return result;
        }

        /// <summary>
        /// Bounce turns at both ends without repeating them, so its cycle is 2 × (count - 1) long:
        /// for 4 that is 0, 1, 2, 3, 2, 1 and then 0 again. With a count of 1 that formula gives
        /// zero, and every series listed must simply keep returning 0, even the one that otherwise
        /// avoids repeats.
        /// </summary>
        [Theory]
        [InlineData(SeriesType.Sequential, 3, new[] { 0, 1, 2, 0, 1 })]
        [InlineData(SeriesType.Bounce, 2, new[] { 0, 1, 0, 1 })]
        [InlineData(SeriesType.Bounce, 1, new[] { 0, 0, 0 })]
        [InlineData(SeriesType.Bounce, 3, new[] { 0, 1, 2, 1, 0, 1, 2 })]
        [InlineData(SeriesType.Bounce, 4, new[] { 0, 1, 2, 3, 2, 1, 0, 1, 2, 3, 2, 1 })]
        [InlineData(SeriesType.RandomExhaustive, 1, new[] { 0, 0, 0 })]
        [InlineData(SeriesType.RandomNoRepeat, 1, new[] { 0, 0, 0 })]
        public void OrderedSeries(SeriesType type, int count, int[] expected)
        {
            Assert.Equal(expected, Take(type.CreateSeries(), count, expected.Length));
        }

        [Fact]
        public void ItemSeriesStartsAgainAfterARestart()
        {
            var names = new Names { seriesType = SeriesType.Sequential, items = new[] { "a", "b", "c" } };
            Assert.Equal(new[] { "a", "b" }, new[] { names.Next(), names.Next() });
            // Two items have been handed out, so without the restart the next one would be "c".
            names.RestartSeries();
            Assert.Equal("a", names.Next());
            // AllItems hands out the authored array itself, so writing to the result changes the
            // series' items.
            Assert.Same(names.items, names.AllItems());
        }

        [Theory]
        [InlineData(1)]
        [InlineData(2)]
        [InlineData(3)]
        public void RandomNoRepeatNeverRepeatsAndAlternatesOverTwo(int seed)
        {
            Rng.InitState(seed);
            // With two indices, avoiding a repeat leaves one choice each time, so the picks must
            // alternate.
            var two = Take(Series.RandomNoRepeat(), 2, 20);
            for (int i = 1; i < two.Length; i++)
            {
                Assert.NotEqual(two[i - 1], two[i]);
            }

            var five = Take(Series.RandomNoRepeat(), 5, 200);
            var seen = new HashSet<int>();
            for (int i = 1; i < five.Length; i++)
            {
                Assert.NotEqual(five[i - 1], five[i]);
                // The set shows that avoiding repeats does not shut out an index: all five must
                // turn up.
                seen.Add(five[i]);
            }

            Assert.Equal(5, seen.Count);
        }

        [Theory]
        [InlineData(11)]
        [InlineData(12)]
        [InlineData(13)]
        public void RandomExhaustiveHoldsEveryIndexOncePerCycleAndNeverRepeatsAcrossCycles(int seed)
        {
            Rng.InitState(seed);
            var picks = Take(Series.RandomExhaustive(), 4, 40);
            for (int cycle = 0; cycle < 10; cycle++)
            {
                // The set drops duplicates and sorts, so it equals 0 to 3 only if the four picks
                // of this cycle are all different.
                var inCycle = new SortedSet<int>(picks[(cycle * 4)..(cycle * 4 + 4)]);
                Assert.Equal(new[] { 0, 1, 2, 3 }, inCycle);
                if (cycle > 0)
                {
                    // Compares the last pick of the previous cycle with the first of this one, the
                    // one place where a freshly shuffled cycle could repeat an index.
                    Assert.NotEqual(picks[cycle * 4 - 1], picks[cycle * 4]);
                }
            }
        }

        [Fact]
        public void RandomExhaustiveRefusesAChangedCount()
        {
            var series = Series.RandomExhaustive();
            // The first call fixes the size at 3; a later call with 4 is refused.
            series.Next(3);
            var error = Assert.Throws<ArgumentException>(() => series.Next(4));
            Assert.Equal("RandomExhaustiveSeries invoked with a count that differs from the array size", error.Message);
            Assert.Throws<UnrecognizedValueException>(() => ((SeriesType)9).CreateSeries());
        }

        [Fact]
        public void RandomSeriesStaysInRange()
        {
            Rng.InitState(4);
            foreach (int pick in Take(Series.Random(), 3, 100))
            {
                Assert.InRange(pick, 0, 2);
            }
        }

        [Fact]
        public void ResultStepsCollectOnePerStep()
        {
            var steps = new ResultSteps<string>(2);
            steps.AddResultForCurrentStep("x");
            steps.Next();
            steps.AddResultForCurrentStep("w");
            // A second result for the same step replaces the first, so "w" is gone and "y"
            // remains. The index starts at 0, and the steps are done once Next has been called as
            // often as the step count, here twice.
            steps.AddResultForCurrentStep("y");
            Assert.Equal(1, steps.GetIndex());
            Assert.False(steps.Done());
            steps.Next();
            Assert.True(steps.Done());
            Assert.Equal(new[] { "x", "y" }, steps.GetResults());
        }
    }
}
