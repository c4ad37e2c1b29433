/*
 * Checks the conversions between ticks, seconds and display text. One second is 10,000,000 ticks.
 */
using Pellgrove.Ostrel.Runtime.Data.Temporal;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Data
{
    public class TimesTests
    {
        /// <summary>
        /// The leading unit is not padded but the units after it take two digits, so 3725 = 3600 +
        /// 2 × 60 + 5 reads 1:02:05. Hours do not roll over into days.
        /// </summary>
        [Theory]
        [InlineData(3725, "1:02:05")]
        [InlineData(90061, "25:01:01")]
        [InlineData(3600, "1:00:00")]
        [InlineData(3599, "59:59")]
        [InlineData(65, "1:05")]
        [InlineData(600, "10:00")]
        [InlineData(60, "1:00")]
        [InlineData(59, "59")]
        [InlineData(7, "7")]
        [InlineData(0, "0")]
        public void HmsTextShowsOnlyTheUnitsItNeeds(long seconds, string expected)
        {
            Assert.Equal(expected, Times.ToHmsText(seconds));
        }

        /// <summary>
        /// A single tick past a full second rounds up to the next, and negative input gives 0.
        /// </summary>
        [Theory]
        [InlineData(1L, 1L)]
        [InlineData(10_000_000L, 1L)]
        [InlineData(10_000_001L, 2L)]
        [InlineData(0L, 0L)]
        [InlineData(-5L, 0L)]
        public void SecondsCeil(long ticks, long expected)
        {
            Assert.Equal(expected, Times.ToSecondsCeil(ticks));
        }

        [Fact]
        public void AddSecondsCountsTicks()
        {
            Assert.Equal(100L + 30_000_000L, Times.AddSeconds(100L, 3));
            Assert.Equal(100L - 10_000_000L, Times.AddSeconds(100L, -1));
        }
    }
}
