/*
 * Checks, without building a scene, that the major version comes from the number at the start of a
 * version text and that the three consent questions all answer no on the desktop.
 */
using Pellgrove.Ostrel.Runtime.Integrations.Privacy;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Integrations
{
    public sealed class AttStatusTests
    {
        /// <summary>
        /// The value -1 means no usable number: leading letters, empty or null text, a digit
        /// outside 0 to 9, or 99999999999, which exceeds int's maximum of 2147483647.
        /// </summary>
        [Theory]
        [InlineData("17.4.1", 17)]
        [InlineData("  9  ", 9)]
        [InlineData("iOS 17", -1)]
        [InlineData("", -1)]
        [InlineData(null, -1)]
        [InlineData("٣.1", -1)]
        [InlineData("99999999999.1", -1)]
        public void The_major_version_is_the_leading_number(string? raw, int expected)
        {
            Assert.Equal(expected, AttStatus.ExtractMajorVersion(raw));
        }

        [Fact]
        public void The_desktop_never_asks_for_tracking_consent()
        {
            Assert.False(AttStatus.ShouldDisplayAttNotice());
            Assert.False(AttStatus.ShouldDisplayAttPrompt());
            Assert.False(AttStatus.BlocksPersonalizedAds());
        }
    }
}
