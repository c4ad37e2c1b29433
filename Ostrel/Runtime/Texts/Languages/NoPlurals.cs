/*
 * Gives every count the same category, for languages such as Thai and Japanese.
 */
namespace Pellgrove.Ostrel.Runtime.Texts.Languages
{
    /// <summary>Languages without grammatical plural: always other.</summary>
    public sealed class NoPlurals : Plurals
    {
        public static readonly NoPlurals Instance = new();
        /// <summary>
        /// Lists just Other, in step with Categorize, which returns it even for 1.
        /// </summary>
        public static readonly PluralCategory[] Categories = { PluralCategories.Other };

        private NoPlurals()
        {
        }

        public PluralCategory[] GetCategories() => Categories;

        public PluralCategory Categorize(int value) => PluralCategories.Other;
    }
}
