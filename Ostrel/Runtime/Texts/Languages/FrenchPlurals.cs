/*
 * Sorts French counts into plural categories through one shared instance that holds no state.
 */
namespace Pellgrove.Ostrel.Runtime.Texts.Languages
{
    /// <summary>One for 0 and 1, other for everything else.</summary>
    public sealed class FrenchPlurals : Plurals
    {
        public static readonly FrenchPlurals Instance = new();
        public static readonly PluralCategory[] Categories = { PluralCategories.One, PluralCategories.Other };

        private FrenchPlurals()
        {
        }

        public PluralCategory[] GetCategories() => Categories;

        /// <summary>
        /// Only 0 and 1 match, so 2 gives Other, and so does -1.
        /// </summary>
        public PluralCategory Categorize(int value) => value is 0 or 1 ? PluralCategories.One : PluralCategories.Other;
    }
}
