/*
 * Checks the helpers for numbers, angles, clamping, parsing, text, characters and type names
 * against literal results. Conversions to whole numbers must throw when the value does not fit,
 * and number formatting and parsing must ignore the thread's culture. Nearly every test is a
 * direct call with no set-up; the culture test changes the current thread and restores it in a
 * finally block. Many rows sit exactly on a boundary, so a changed expectation there usually means
 * a changed rule.
 */
using System;
using System.Globalization;
using System.Threading;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using Pellgrove.Ostrel.Runtime.Extensions;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Extensions
{
    public class NumberAndTextHelperTests
    {
        /// <summary>
        /// The row 2.5 to 3 separates this rule from the platform's default rounding, which sends
        /// halves to the even neighbour and would give 2.
        /// </summary>
        [Theory]
        [InlineData(0.5f, 1)]
        [InlineData(-0.5f, -1)]
        [InlineData(2.5f, 3)]
        [InlineData(-1.5f, -2)]
        [InlineData(1.4999f, 1)]
        public void RoundingSendsHalvesAwayFromZero(float value, int expected)
        {
            Assert.Equal(expected, value.Round());
            // Widening a float to double is exact, so the same expected value holds for both
            // overloads.
            Assert.Equal(expected, ((double)value).Round());
        }

        [Theory]
        [InlineData(-0.5f, -1, 0)]
        [InlineData(2.0f, 2, 2)]
        [InlineData(2.1f, 2, 3)]
        public void FloorAndCeil(float value, int floor, int ceil)
        {
            Assert.Equal(floor, value.Floor());
            Assert.Equal(ceil, value.Ceil());
            // The double overload of Ceil returns a long, hence the widened expectation.
            Assert.Equal((long)ceil, ((double)value).Ceil());
        }

        /// <summary>
        /// Floats just below 2^31 lie 128 apart, so the next one after 2147483520 is 2^31 itself,
        /// which no longer fits. The lower end, -2^31, is exact as a float and is allowed.
        /// </summary>
        [Theory]
        [InlineData(2147483520f, 2147483520)] // the largest float below 2^31 still fits
        [InlineData(-2147483648f, int.MinValue)]
        public void RoundingReachesTheEndsOfTheIntRange(float value, int expected)
        {
            Assert.Equal(expected, value.Round());
            Assert.Equal(expected, value.Floor());
            Assert.Equal(expected, value.Ceil());
        }

        /// <summary>
        /// The value -2147483904 is the next float below -2^31. NaN and the infinities are refused
        /// in the same way as numbers that are too large.
        /// </summary>
        [Theory]
        [InlineData(float.NaN)]
        [InlineData(float.PositiveInfinity)]
        [InlineData(float.NegativeInfinity)]
        [InlineData(2147483648f)]
        [InlineData(-2147483904f)]
        [InlineData(3e9f)]
        public void ANumberPastTheIntRangeIsRefusedNotWrapped(float value)
        {
            Assert.Throws<OverflowException>(() => value.Round());
            Assert.Throws<OverflowException>(() => value.Floor());
            Assert.Throws<OverflowException>(() => value.Ceil());
            Assert.Throws<OverflowException>(() => ((double)value).Round());
        }

        /// <summary>
        /// A double still holds fractions at this size, so the check must apply to the rounded
        /// value: 2147483647.4 rounds down and fits, while 2147483647.5 rounds up to 2^31. A null
        /// expectation means the call must throw.
        /// </summary>
        [Theory]
        [InlineData(2147483647.4, 2147483647)]
        [InlineData(-2147483648.5, null)] // halves away from zero carry it past the range
        [InlineData(2147483647.5, null)]
        public void DoubleRoundingIsRefusedOnlyPastTheRange(double value, int? expected)
        {
            if (expected is int whole)
            {
                Assert.Equal(whole, value.Round());
            }
            else
            {
                Assert.Throws<OverflowException>(() => value.Round());
            }
        }

        [Theory]
        [InlineData(double.NaN)]
        [InlineData(double.PositiveInfinity)]
        [InlineData(9223372036854775807.0)] // 2^63 as a double: one past the long range
        [InlineData(-1e19)]
        public void ACeilingPastTheLongRangeIsRefused(double value)
        {
            // Comparing with long.MaxValue as a double would let 2^63 through, because that
            // constant itself rounds up to 2^63. The upper bound therefore has to be exclusive.
            var error = Assert.Throws<OverflowException>(() => value.Ceil());
            Assert.Contains("does not fit a 64-bit whole number", error.Message);
        }

        [Fact]
        public void TheLongCeilingReachesTheEndsOfItsRange()
        {
            // The range is -2^63 inclusive to 2^63 exclusive. The largest double below the upper
            // end is 2^63 - 1024, the value on the next line.
            Assert.Equal(long.MinValue, ((double)long.MinValue).Ceil());
            Assert.Equal(9223372036854774784L, 9223372036854774784.0.Ceil());
            Assert.Equal("3000000000 does not fit an int whole number", Assert.Throws<OverflowException>(() => 3e9.Round()).Message);
        }

        /// <summary>
        /// The result takes the sign of the divisor, unlike the % operator: -1 by 3 gives 2 where %
        /// gives -1, and 1 by -3 gives -2 where % gives 1.
        /// </summary>
        [Theory]
        [InlineData(-1f, 3f, 2f)]
        [InlineData(7f, 3f, 1f)]
        [InlineData(1f, -3f, -2f)]
        public void ModIsTheFlooredRemainder(float value, float divisor, float expected)
        {
            Assert.Equal(expected, value.Mod(divisor));
        }

        /// <summary>
        /// Whole turns are added or removed until the angle is within the half turn, and both ends
        /// count as inside. So 540 - 360 stays at 180, -540 + 360 stays at -180, and 190 becomes
        /// -170.
        /// </summary>
        [Theory]
        [InlineData(540f, 180f)]
        [InlineData(-540f, -180f)]
        [InlineData(190f, -170f)]
        [InlineData(180f, 180f)]
        [InlineData(-180f, -180f)]
        [InlineData(725.5f, 5.5f)]
        public void StandardizedAnglesLieWithinAHalfTurn(float raw, float expected)
        {
            float angle = raw.StandardizedAngle();
            Assert.Equal(expected, angle, 3);
            Assert.InRange(angle, -180f, 180f);
        }

        [Fact]
        public void StandardizedAngleLeavesNonFiniteValuesAlone()
        {
            Assert.Equal(float.PositiveInfinity, float.PositiveInfinity.StandardizedAngle());
            Assert.True(float.IsNaN(float.NaN.StandardizedAngle()));

            // Far too large for steps of 360 to change it: must still end, within the half turn.
            Assert.InRange(1e30f.StandardizedAngle(), -180f, 180f);
            Assert.InRange((-1e30f).StandardizedAngle(), -180f, 180f);
        }

        [Fact]
        public void ClampsTestTheLowerBoundFirst()
        {
            // With the bounds reversed, 5 is below the first bound 10, so 10 is returned before
            // the second is looked at. ClampUnordered sorts the bounds first and so keeps 5.
            Assert.Equal(10f, 5f.Clamp(10f, 0f));
            Assert.Equal(10, 5.Clamp(10, 0));
            Assert.Equal(5, 5.ClampUnordered(10, 0));
            Assert.Equal(0, (-5).ClampUnordered(10, 0));
            Assert.Equal(10L, 50L.Clamp(0L, 10L));
            // NaN fails both comparisons and passes through Clamp, whereas NonNegative below turns
            // it into 0.
            Assert.True(float.IsNaN(float.NaN.Clamp(0f, 1f)));
            Assert.Equal(1f, 3f.ClampNormalized());
            // The span is given with its larger end first, yet 5 is cut to 2: a Span's ends may
            // come in either order.
            Assert.Equal(2f, 5f.Clamp(new Span(2f, -1f)));
            Assert.Equal(-1f, (-4f).Clamp(new FloatRange(-1f, 3f)));
            Assert.Equal(0f, float.NaN.NonNegative());
            Assert.Equal(0, (-3).NonNegative());
        }

        [Fact]
        public void SpansAreTestedInclusively()
        {
            Assert.True(3f.IsWithinSpan(new Span(3f, 1f)));
            Assert.False(3.1f.IsWithinSpan(1f, 3f));
            Assert.Equal(MathF.PI, 180f.ToRadians(), 5);
            Assert.Equal(-2f, 2f.Negate());
        }

        /// <summary>
        /// Adds one and returns to 0 once the size is reached. A value already out of range also
        /// goes to 0: 7 with size 3 gives 0, not the 2 that 8 % 3 would give.
        /// </summary>
        [Theory]
        [InlineData(2, 3, 0)]
        [InlineData(1, 3, 2)]
        [InlineData(7, 3, 0)]
        public void CircularIncrementWraps(int value, int size, int expected)
        {
            Assert.Equal(expected, value.CircularIncrement(size));
        }

        [Fact]
        public void NumbersAreWrittenAndReadInTheInvariantCulture()
        {
            var previous = Thread.CurrentThread.CurrentCulture;
            try
            {
                // German formatting swaps the roles of comma and point, so a helper that used the
                // thread's culture would fail on the decimals here.
                Thread.CurrentThread.CurrentCulture = new CultureInfo("de-DE");
                Assert.Equal("12.5 %", 0.125f.ToPercent(1));
                // The exact half 12.5 becomes 12 here, so percentages do not follow the
                // away-from-zero rule of Round.
                Assert.Equal("12 %", 0.125f.ToPercent(0));
                Assert.Equal("1.50", 1.5f.ToTwoDecimals());
                Assert.Equal("-1234567", (-1234567).ToStringSafe());
                Assert.Equal("12345678901", 12345678901L.ToStringSafe());
                Assert.Equal(-42, " -42 ".ParseIntSafe());
                // The comma is read as a thousands separator and not as a decimal mark.
                Assert.Equal(1234.5f, "1,234.5".ParseFloatSafe());
                Assert.Equal(-2.5e-3f, " -2.5e-3".ParseFloatSafe());
            }
            finally
            {
                Thread.CurrentThread.CurrentCulture = previous;
            }
        }

        [Fact]
        public void ParsingFailsWithThePlatformErrors()
        {
            // A fraction is a format error and is not truncated to 1; only well-formed numbers
            // that are too large give an overflow.
            Assert.Throws<FormatException>(() => "1.5".ParseIntSafe());
            Assert.Throws<FormatException>(() => "abc".ParseIntSafe());
            Assert.Throws<OverflowException>(() => "3000000000".ParseIntSafe());
            Assert.Throws<FormatException>(() => "1.2.3".ParseFloatSafe());
        }

        /// <summary>
        /// Backslashes become slashes first, then a single trailing slash goes. Two trailing
        /// backslashes therefore leave one slash.
        /// </summary>
        [Theory]
        [InlineData(@"a\b\c\", "a/b/c")]
        [InlineData(@"a\\", "a/")]
        [InlineData("a/b", "a/b")]
        public void ForwardSlashPathsLoseOneTrailingSlash(string path, string expected)
        {
            Assert.Equal(expected, path.ToForwardSlashDirectoryPath());
        }

        [Fact]
        public void TextHelpers()
        {
            // Only the pair \r\n becomes \n; a lone \r is kept.
            Assert.Equal("a\nb\rc", "a\r\nb\rc".StandardizeNewlines());
            Assert.Equal("Crate", "Crate(Clone)".ToTemplateName());
            // Only the suffix is removed, so the space in front of it remains.
            Assert.Equal("Crate ", "Crate (Clone)".ToTemplateName());
            Assert.Equal("Crate", "Crate".ToTemplateName());
            Assert.Equal(-1, "abc".SafeIndexOf("d"));
            Assert.Equal(1, "abc".SafeIndexOf("bc"));
            Assert.Equal("Level Editor", "level-editor".ToDisplayName());
            // The part before the leading hyphen is an empty word and still yields its separating
            // space. CapitalizeWord accepts an empty string, as the next line checks.
            Assert.Equal(" Menu", "-menu".ToDisplayName());
            Assert.Equal(string.Empty, string.Empty.CapitalizeWord());
            Assert.Equal("Word", "word".CapitalizeWord());
            // Either line-break character splits, each piece is trimmed, and blank pieces are
            // dropped.
            Assert.Equal(new[] { "a", "b" }, " a \r\n\rb\n".SplitLines());
            Assert.Equal("b-b", "a-a".RegexReplace("a", "b"));
            Assert.Equal("x=1", "1=x".RegexReplace("(\\d)=(\\w)", "$2=$1"));
        }

        /// <summary>
        /// The separator appears between copies only, so a single copy has none. A null separator
        /// joins them directly, and zero copies give an empty string.
        /// </summary>
        [Theory]
        [InlineData("ab", 3, null, "ababab")]
        [InlineData("ab", 3, ", ", "ab, ab, ab")]
        [InlineData("ab", 1, ", ", "ab")]
        [InlineData("ab", 0, null, "")]
        public void RepeatPutsTheSeparatorBetweenCopies(string text, int times, string? separator, string expected)
        {
            Assert.Equal(expected, text.Repeat(times, separator));
        }

        /// <summary>
        /// The accented letter and the full-width digit are a letter and a digit to char.IsLetter
        /// and char.IsDigit, but must be refused here.
        /// </summary>
        [Theory]
        [InlineData('a', true, false, true, false)]
        [InlineData('Z', true, true, false, false)]
        [InlineData('5', false, false, false, true)]
        [InlineData('é', false, false, false, false)]
        [InlineData('５', false, false, false, false)]
        public void CharacterClassesAreAsciiOnly(char c, bool letter, bool upper, bool lower, bool digit)
        {
            Assert.Equal(letter, c.IsEnglishLetter());
            Assert.Equal(upper, c.IsEnglishUppercaseLetter());
            Assert.Equal(lower, c.IsEnglishLowercaseLetter());
            Assert.Equal(digit, c.IsDigit());
            Assert.Equal(letter || digit, c.IsEnglishLetterOrDigit());
        }

        /// <summary>
        /// Only the name is used: each capital starts a word, so the run XML comes out as three
        /// separate letters.
        /// </summary>
        private sealed class XMLReader
        {
        }

        [Fact]
        public void TypeNames()
        {
            Assert.Equal("x m l reader", typeof(XMLReader).NameAsLowercaseWords());
            Assert.Equal("t:System.String", typeof(string).ToAssetSearch());
            Assert.Equal("t:Log", typeof(Pellgrove.Engine.Log).ToAssetSearch());
            // An unbound generic parameter, the T of List<>, has a null FullName, which is how the
            // helper's error is reached.
            Assert.Equal(
                "Couldn't retrieve full name of type",
                Assert.Throws<ArgumentException>(() => typeof(System.Collections.Generic.List<>).GetGenericArguments()[0].ToAssetSearch()).Message);
        }
    }
}
