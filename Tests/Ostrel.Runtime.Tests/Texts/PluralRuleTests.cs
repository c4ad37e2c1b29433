/*
 * Pins down the language table and the plural rules that template texts depend on. A language is
 * looked up by enum value or by its static member, sorts an integer into a named category, and
 * lists the categories it uses. The tests read this data only and share no state, so they need no
 * world and no language collection.
 */
using System.Linq;
using Pellgrove.Ostrel.Runtime.Texts.Languages;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Texts
{
    public sealed class PluralRuleTests
    {
        /// <summary>
        /// Russian looks at the last two digits: 21 is one and 22 is few, but 11, 12, 14, 111 and
        /// 113 are many. The sign is not dropped, so -1 is other in English and many in Russian.
        /// French counts 0 as one.
        /// </summary>
        [Theory]
        [InlineData(LanguageEnum.en, 0, "other")]
        [InlineData(LanguageEnum.en, 1, "one")]
        [InlineData(LanguageEnum.en, 2, "other")]
        [InlineData(LanguageEnum.en, -1, "other")]
        [InlineData(LanguageEnum.fr, 0, "one")]
        [InlineData(LanguageEnum.fr, 1, "one")]
        [InlineData(LanguageEnum.fr, 2, "other")]
        [InlineData(LanguageEnum.fr, -1, "other")]
        [InlineData(LanguageEnum.ru, 1, "one")]
        [InlineData(LanguageEnum.ru, 11, "many")]
        [InlineData(LanguageEnum.ru, 21, "one")]
        [InlineData(LanguageEnum.ru, 2, "few")]
        [InlineData(LanguageEnum.ru, 4, "few")]
        [InlineData(LanguageEnum.ru, 12, "many")]
        [InlineData(LanguageEnum.ru, 14, "many")]
        [InlineData(LanguageEnum.ru, 22, "few")]
        [InlineData(LanguageEnum.ru, 113, "many")]
        [InlineData(LanguageEnum.ru, 5, "many")]
        [InlineData(LanguageEnum.ru, 111, "many")]
        [InlineData(LanguageEnum.ru, 0, "many")]
        [InlineData(LanguageEnum.ru, -1, "many")]
        [InlineData(LanguageEnum.ru, -2, "many")]
        [InlineData(LanguageEnum.ja, 1, "other")]
        [InlineData(LanguageEnum.th, 0, "other")]
        public void Each_language_sorts_numbers_into_its_categories(LanguageEnum language, int value, string category)
        {
            Assert.Equal(category, Language.ForEnum(language).CategorizeInteger(value).name);
        }

        [Fact]
        public void Categories_are_listed_in_a_fixed_order_with_their_example_numbers()
        {
            // The order is part of the check, since the sequences are compared item by item.
            Assert.Equal(new[] { "one", "few", "many" }, Language.Ru.GetPluralCategories().Select(c => c.name));
            Assert.Equal(new[] { "one", "other" }, Language.De.GetPluralCategories().Select(c => c.name));
            Assert.Equal(new[] { "other" }, Language.Ko.GetPluralCategories().Select(c => c.name));
            // An example number belongs to the category and not to a language; in Russian, 1, 3
            // and 10 do fall into one, few and many.
            Assert.Equal(new[] { 1, 3, 10, 20 }, new[] { PluralCategories.One, PluralCategories.Few, PluralCategories.Many, PluralCategories.Other }.Select(c => c.exampleNumber));
        }

        [Fact]
        public void The_table_holds_the_twelve_languages_in_enum_order()
        {
            // Each language's enum number equals its place in the table, so a language inserted in
            // the middle of only one of the two breaks this.
            Assert.Equal(Enumerable.Range(0, 12), Language.All.Select(l => (int)l.enumValue));
            Assert.Equal("en,de,fr,es,pt,it,ru,th,id,zh,ja,ko", string.Join(",", Language.All.Select(l => l.isoCode)));
            Assert.Equal("Simplified Chinese", Language.Zh.englishName);
            Assert.Equal("Русский", Language.Ru.localName);
        }
    }
}
