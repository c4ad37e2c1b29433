using System;
using System.Globalization;
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Texts.Assets;
using Pellgrove.Ostrel.Runtime.Texts.Languages;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Texts
{
    public sealed class LocalizedTextAssetTests
    {
        private static LocalizedTextAsset Stars() => new("stars")
        {
            english = "|one:{0} star|other:{0} stars",
            french = "|one:{0} étoile|other:{0} étoiles",
            russian = "|one:{0} звезда|few:{0} звезды|many:{0} звёзд",
            japanese = "|other:星{0}個",
            german = "|one:{0} Stern|other:{0} Sterne",
        };

        [Theory]
        [InlineData("en", "0 stars|1 star|2 stars|5 stars|11 stars|21 stars|101 stars")]
        [InlineData("de", "0 Sterne|1 Stern|2 Sterne|5 Sterne|11 Sterne|21 Sterne|101 Sterne")]
        [InlineData("fr", "0 étoile|1 étoile|2 étoiles|5 étoiles|11 étoiles|21 étoiles|101 étoiles")]
        [InlineData("ru", "0 звёзд|1 звезда|2 звезды|5 звёзд|11 звёзд|21 звезда|101 звезда")]
        [InlineData("ja", "星0個|星1個|星2個|星5個|星11個|星21個|星101個")]
        public void EachLanguagePicksThePluralFormOfItsOwnRule(string language, string expected)
        {
            var stars = Stars();
            var lang = Array.Find(Language.All, l => l.isoCode == language)!;
            int[] numbers = { 0, 1, 2, 5, 11, 21, 101 };
            string shown = string.Join("|", Array.ConvertAll(numbers, n => stars.Populated(lang, n)));
            Assert.Equal(expected, shown);
        }

        [Fact]
        public void APluralArgumentMayComeAsDecimalText()
        {
            Assert.Equal("2 stars", Stars().Populated(Language.En, "2"));
            Assert.Equal("22 звезды", Stars().Populated(Language.Ru, "22"));
        }

        public static TheoryData<string, object?[]> BadFills => new()
        {
            { "|one:{0} звезда|few:{0} звезды", new object?[] { 5 } },
            { "|one:{0} star|other:{0} stars", new object?[] { 1, 2 } },
            { "|one:{0} star|other:{0} stars", Array.Empty<object?>() },
            { "|one:{0} star|other:{0} stars", new object?[] { 2.5f } },
            { "|one:{0} star|other:{0} stars", new object?[] { "many" } },
            { "{0} of {1}", new object?[] { 1 } },
        };

        [Theory]
        [MemberData(nameof(BadFills))]
        public void BadContentOrArgumentsLeaveTheTextBlankInsteadOfFailing(string raw, object?[] args)
        {
            var text = new LocalizedTextAsset("bad") { english = raw, russian = raw };
            Assert.Equal(string.Empty, text.Populated(Language.Ru, args));
        }

        [Fact]
        public void APluralErrorNamesTheMissingCategoryTheStringAndTheLanguage()
        {
            var error = Assert.Throws<BadConfigException>(() =>
                PluralStrings.GetStringToPopulate("|one:a|few:b", Language.Ru, new object?[] { 5 }));
            Assert.Equal("Plural category missing: \"many\". Language string is \"|one:a|few:b\" and language is \"ru\"", error.Message);

            var count = Assert.Throws<ArgumentException>(() => PluralStrings.GetStringToPopulate("|other:x", Language.Ja, new object?[] { 1, 2 }));
            Assert.Equal("ExtractTextForPluralCategory invoked with 2 args (expected 1). Language string is: \"|other:x\"", count.Message);
        }

        [Fact]
        public void AMissingOrEmptyTranslationShowsTheEnglishText()
        {
            using var world = new TestWorld();
            var play = new LocalizedTextAsset("button.play") { english = "Play", german = "Spielen", thai = string.Empty };

            Assert.Equal("Spielen", play.Get(Language.De));
            Assert.Equal("Play", play.Get(Language.Th));
            Assert.Equal("Play", play.Populated(Language.Ko));
            Assert.Equal(string.Empty, play.GetTranslation(Language.Th));
#if OSTREL_DEBUG
            int Warnings() => world.logged.Count(e => e.Level == LogLevel.Warning && e.Message.Contains("\"button.play\" has no", StringComparison.Ordinal));
            Assert.Equal(2, Warnings());

            // Once per text and language: the same gap does not fill the log every redraw.
            play.Get(Language.Th);
            Assert.Equal(2, Warnings());
#endif
        }

        [Fact]
        public void NumbersAndFormatsIgnoreTheMachinesRegionalSettings()
        {
            var previous = CultureInfo.CurrentCulture;
            try
            {
                CultureInfo.CurrentCulture = new CultureInfo("de-DE");
                var score = new LocalizedTextAsset("score") { english = "{0:N0} points, {1:0.0} per move" };
                Assert.Equal("12,345 points, 2.5 per move", score.Populated(Language.En, 12345, 2.5));
            }
            finally
            {
                CultureInfo.CurrentCulture = previous;
            }
        }

        [Fact]
        public void AuthoringSetsAndClearsTranslationsButKeepsTheSource()
        {
            using var world = new TestWorld();
            var text = new LocalizedTextAsset("title") { english = "Settings", translatedEnglish = "Settings", context = "screen title" };
            text.Set(Language.Ru, "Настройки");
            text.Set(Language.Ru, "Параметры");
            Assert.Equal("Параметры", text.russian);
            Assert.True(text.UsesPlaceholders() == false && text.UsesPluralSystem() == false);

            text.ClearTranslations();
            Assert.Equal((string.Empty, string.Empty, "Settings", "screen title"), (text.russian, text.translatedEnglish, text.english, text.context));
            Assert.True(new LocalizedTextAsset("n") { english = "|one:{0} x|other:{0} xs" }.UsesPluralSystem());
            Assert.True(new LocalizedTextAsset("n") { english = "Level {0}" }.UsesPlaceholders());
        }
    }
}
