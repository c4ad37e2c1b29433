/*
 * Tests characters by comparing them with fixed code ranges, and builds the wider classes by
 * joining the narrow tests, so a changed range carries over to them.
 */
namespace Pellgrove.Ostrel.Runtime.Extensions
{
    /// <summary>ASCII-only character classes: accented letters, other scripts and full-width digits do not count.</summary>
    public static class XChar
    {
        public static bool IsEnglishLetter(this char character) => IsEnglishUppercaseLetter(character) || IsEnglishLowercaseLetter(character);

        public static bool IsEnglishUppercaseLetter(this char character) => character >= 'A' && character <= 'Z';

        public static bool IsEnglishLowercaseLetter(this char character) => character >= 'a' && character <= 'z';

        /// <summary>
        /// The framework's char.IsDigit also accepts decimal digits of other scripts, so the two
        /// are not interchangeable.
        /// </summary>
        public static bool IsDigit(this char character) => character >= '0' && character <= '9';

        public static bool IsEnglishLetterOrDigit(this char character) => IsEnglishLetter(character) || IsDigit(character);
    }
}
