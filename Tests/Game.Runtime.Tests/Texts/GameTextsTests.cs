/*
 * Checks the translated text files against the English one and against the ids the code uses. The
 * per-language tests receive an ISO code, read that language's file and compare it with the shared
 * English dictionary: first the set of ids, then placeholders, plural forms and the filled-in
 * result of each text. A separate test looks at line-break opportunities in Thai, and the last two
 * tie the files to TextIds and to the loaded GameTexts. Checks that walk a whole file gather
 * faults in a list and assert at the end, so one run reports them together.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Reflection;
using System.Text.RegularExpressions;
using Pellgrove.Game.Content.Texts;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Texts.Assets;
using Pellgrove.Ostrel.Runtime.Texts.Languages;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Texts
{
    /// <summary>
    /// The text files as a translator leaves them: every language complete, each text with the placeholders of the
    /// English one and the plural forms of its own language, and every id the code names present.
    /// </summary>
    public sealed class GameTextsTests
    {
        /// <summary>
        /// Group 1 captures the number, with or without alignment or format: {0}, {1,5} and {0:N0}
        /// give 0, 1 and 0. The lookbehind skips an escaped brace, so {{0}} is not counted.
        /// </summary>
        private static readonly Regex Placeholder = new(@"(?<!\{)\{(\d+)(?:[,:][^}]*)?\}", RegexOptions.CultureInvariant);

        private static readonly Dictionary<string, string> English = TextFiles.Read(Language.En)!;

        /// <summary>
        /// Leaves English out, since it is the side the others are compared with; a test that wants
        /// it too adds "en" as inline data.
        /// </summary>
        public static TheoryData<string> Translations()
        {
            var data = new TheoryData<string>();
            foreach (var language in Language.All)
            {
                if (language != Language.En)
                {
                    data.Add(language.isoCode);
                }
            }

            return data;
        }

        /// <summary>
        /// Single throws if no language has the code or if two share it.
        /// </summary>
        private static Language LanguageOf(string isoCode) => Language.All.Single(l => l.isoCode == isoCode);

        /// <summary>
        /// A set, so a translation may reorder or repeat a placeholder, but not drop one or add a
        /// new number.
        /// </summary>
        private static SortedSet<int> PlaceholdersOf(string text) =>
            new(Placeholder.Matches(text).Select(m => int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture)));

        /// <summary>The categories a plural string holds, in order; null for an ordinary text.</summary>
        private static string[]? CategoriesOf(string text) =>
            PluralStrings.UsesPluralSystem(text)
                ? text.Substring(1).Split(PluralStrings.PluralTemplateMarker).Select(s => s.Split(PluralStrings.PluralCategoryValueSeparator)[0]).ToArray()
                : null;

        [Theory]
        [MemberData(nameof(Translations))]
        public void EveryLanguageHoldsEveryEnglishTextAndNothingElse(string isoCode)
        {
            var texts = TextFiles.Read(LanguageOf(isoCode));
            Assert.NotNull(texts);
            // Both key lists are sorted ordinally, so file order does not matter, while a missing
            // or an extra id fails.
            Assert.Equal(English.Keys.Order(StringComparer.Ordinal), texts!.Keys.Order(StringComparer.Ordinal));
        }

        /// <summary>
        /// For "en" the text is compared with itself, so the placeholder check passes trivially;
        /// the blank, plural form and fill checks still test it.
        /// </summary>
        [Theory]
        [MemberData(nameof(Translations))]
        [InlineData("en")]
        public void EachTextIsWrittenOutWithTheEnglishPlaceholdersAndItsLanguagesPluralForms(string isoCode)
        {
            var language = LanguageOf(isoCode);
            var faults = new List<string>();
            foreach (var (id, text) in TextFiles.Read(language)!)
            {
                // Throws if the translation has an id that English lacks.
                string english = English[id];
                if (string.IsNullOrWhiteSpace(text))
                {
                    faults.Add(id + ": empty");
                    // A blank text would only add follow-on faults for its placeholders and plural
                    // forms.
                    continue;
                }

                if (!PlaceholdersOf(text).SetEquals(PlaceholdersOf(english)))
                {
                    faults.Add(id + ": placeholders " + string.Join(",", PlaceholdersOf(text)) + " where English has " + string.Join(",", PlaceholdersOf(english)));
                }

                string[]? categories = CategoriesOf(text);
                if ((categories is null) != (CategoriesOf(english) is null))
                {
                    faults.Add(id + ": plural in one language and not the other");
                    continue;
                }

                if (categories is not null)
                {
                    string[] wanted = language.GetPluralCategories().Select(c => c.name).ToArray();
                    // SequenceEqual also demands the order in which the language lists its
                    // categories, not just the same names.
                    if (!categories.SequenceEqual(wanted))
                    {
                        faults.Add(id + ": plural forms " + string.Join(",", categories) + " where the language has " + string.Join(",", wanted));
                    }
                }

                faults.AddRange(EmptyFills(id, text, language, PlaceholdersOf(english).Count, categories is not null));
            }

            Assert.Empty(faults);
        }

        /// <summary>Fills the text as a screen would (each plural category's example number); none may come out blank.</summary>
        private static IEnumerable<string> EmptyFills(string id, string text, Language language, int placeholders, bool plural)
        {
            var asset = new LocalizedTextAsset(id);
            asset.Set(language, text);
            // A plural text is filled once per category with that category's example number, so
            // each form is tried. An ordinary text is filled once with 2, 3 and so on: two
            // placeholders get 2 and 3, and none gives an empty argument list.
            var samples = plural
                ? language.GetPluralCategories().Select(c => new object?[] { c.exampleNumber })
                : new[] { Enumerable.Range(0, placeholders).Select(i => (object?)(i + 2)).ToArray() };
            foreach (var args in samples)
            {
                if (asset.Populated(language, args).Trim().Length == 0)
                {
                    yield return id + ": blank when filled with " + string.Join(",", args);
                }
            }
        }

        [Fact]
        public void ThaiBreaksItsWordsWithZeroWidthSpaces()
        {
            const int LongestUnbrokenRun = 20;
            var faults = new List<string>();
            foreach (var (id, text) in TextFiles.Read(Language.Th)!)
            {
                int run = 0;
                foreach (char c in text)
                {
                    // Counts consecutive characters of the Thai Unicode block. Anything else,
                    // including a space or the zero-width space U+200B, resets the run to 0, so
                    // the 21st Thai character in a row is the first to fail.
                    run = c is >= '\u0E00' and <= '\u0E7F' ? run + 1 : 0;
                    if (run > LongestUnbrokenRun)
                    {
                        faults.Add(id);
                        // Stops at the first long run so that the id is listed once for it.
                        break;
                    }
                }

                // A zero-width space next to a space or at an end offers no useful extra break.
                // The comparison is ordinal because culture-aware matching may ignore this
                // character.
                if (text.Contains("\u200B ", StringComparison.Ordinal) || text.Contains(" \u200B", StringComparison.Ordinal)
                    || text.StartsWith('\u200B') || text.EndsWith('\u200B'))
                {
                    faults.Add(id + ": a zero-width space beside a space or at an end");
                }
            }

            Assert.Empty(faults);
        }

        /// <summary>Every id the code names: the constants of <see cref="TextIds"/> and those it makes per language and bug.</summary>
        private static IEnumerable<string> NamedIds()
        {
            foreach (var group in typeof(TextIds).GetNestedTypes())
            {
                // IsLiteral keeps the constants and passes over static readonly fields. The cast
                // below requires them to be strings.
                foreach (var field in group.GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.IsLiteral))
                {
                    yield return (string)field.GetRawConstantValue()!;
                }
            }

            foreach (var language in Enum.GetValues<LanguageEnum>())
            {
                yield return TextIds.LanguageName(language);
            }

            foreach (var bug in Enum.GetValues<BugCode>())
            {
                yield return TextIds.BugName(bug);
                yield return TextIds.BugExplanation(bug);
            }
        }

        [Fact]
        public void EveryIdTheCodeNamesHasAText()
        {
            var named = NamedIds().ToList();
            // Guards the reflection above: if it found few or no ids, the check for missing texts
            // would pass without having tested much.
            Assert.True(named.Count > 80, "Too few ids were found: " + named.Count);
            var missing = named.Where(id => !GameTexts.Instance.Has(id)).ToList();
            Assert.True(missing.Count == 0, "No text for: " + string.Join(", ", missing));
            // Also fails when two constants, or a constant and a generated id, name the same text.
            Assert.Equal(named.Count, named.Distinct().Count());
        }

        [Fact]
        public void TheLoadedTextsHoldEachFileInItsLanguage()
        {
            foreach (var language in Language.All)
            {
                foreach (var (id, text) in TextFiles.Read(language)!)
                {
                    Assert.Equal(text, GameTexts.Get(id).Get(language));
                }
            }

            // Russian picks the "few" form for 22, as for 2, because it ends in 2 but not in 12;
            // this shows that the loaded text applies Russian plural rules.
            Assert.Equal("22 хода", GameTexts.Get(TextIds.Counter.Moves).Populated(Language.Ru, 22));
            Assert.Equal("ゴキブリ", GameTexts.BugName(BugCode.Cockroach).Get(Language.Ja));
        }
    }
}
