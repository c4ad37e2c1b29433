/*
 * Sorts a number into one of two plural categories by comparing it with 1, through one shared
 * instance, so 0, -1 and 21 all come out as other.
 */
namespace Pellgrove.Ostrel.Runtime.Texts.Languages
{
    /// <summary>One for exactly 1, other for everything else.</summary>
    public sealed class SimplePlurals : Plurals
    {
        public static readonly SimplePlurals Instance = new();
        public static readonly PluralCategory[] Categories = { PluralCategories.One, PluralCategories.Other };

        private SimplePlurals()
        {
        }

        public PluralCategory[] GetCategories() => Categories;

        public PluralCategory Categorize(int value) => value == 1 ? PluralCategories.One : PluralCategories.Other;
    }
}
