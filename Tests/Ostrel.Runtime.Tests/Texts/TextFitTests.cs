/*
 * Checks the tool that finds texts too big for their boxes. Box builds a text of known size,
 * Collect gathers the texts below a root, and Check tries each of them in the given languages and
 * returns the problems. Since letter and line sizes are fixed, each expected problem can be worked
 * out by hand. The tests also make sure that Check leaves text and font size as it found them.
 */
using System;
using System.Linq;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Tests.Support;
using Pellgrove.Ostrel.Runtime.Texts.Assets;
using Pellgrove.Ostrel.Runtime.Texts.Components;
using Pellgrove.Ostrel.Runtime.Texts.Fitting;
using Pellgrove.Ostrel.Runtime.Texts.Languages;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Texts
{
    /// <summary>With the fixed font measures a letter is half the font size wide and a line is the font size high.</summary>
    [Collection(LanguageSettingCollection.Name)]
    public sealed class TextFitTests : FreshLanguageTests
    {
        private static T Box<T>(SceneObject parent, string name, float width, float height)
            where T : Component, new()
        {
            var owner = new SceneObject(name);
            owner.SetActive(false);
            owner.transform.SetParent(parent.transform, false);
            owner.AddComponent<RectTransform>().sizeDelta = new Vector2(width, height);
            var text = owner.AddComponent<Text>();
            text.fontSize = 40f;
            text.text = "as authored";
            return owner.AddComponent<T>();
        }

        [Fact]
        public void EachLanguageIsMeasuredAgainstTheBoxAndTheTextsArePutBack()
        {
            var root = new SceneObject("Screen");
            var skip = Box<AssetText>(root, "Skip", 200f, 50f);
            skip.asset = new LocalizedTextAsset("button.skip") { english = "Skip", german = "Überspringen", japanese = "スキップ" };
            var toast = Box<LocalizedTemplateText>(root, "Toast", 400f, 60f);
            toast.localizedTemplate = new LocalizedTextAsset("toast") { english = "{0} new levels", german = "{0} neue Level sind für dich angekommen" };
            var score = Box<AssetText>(root, "Score", 100f, 50f);
            score.asset = new IntegerAsset("score", 1234567);
            // With overflow a text runs on in one line instead of wrapping, so too much width is
            // reported as TooWide and not as a word that is too long.
            score.GetComponent<Text>()!.horizontalOverflow = HorizontalWrapMode.Overflow;
            foreach (var child in new[] { skip.sceneObject, toast.sceneObject, score.sceneObject })
            {
                child.SetActive(true);
            }

            // The number is needed for measuring too, because the template is filled with it in
            // each language.
            toast.Populate(3);
            var fitted = TextFit.Collect(root);
            Assert.Equal(3, fitted.Count);

            var problems = TextFit.Check(fitted, new[] { Language.En, Language.De, Language.Ja });
            // The label starts with the asset's name, which is all that is compared. Both sides
            // are sorted the same way, so the order of the reported problems doesn't matter.
            var found = problems.Select(p => (p.label.Split(' ')[0], p.language.isoCode, p.kind)).OrderBy(p => p.ToString()).ToArray();
            // "Überspringen" has 12 letters and needs 240 of 200; broken over two lines it is 80
            // high in a box of 50, hence two problems. The German toast needs 740 in one line and
            // so wraps to at least 80 of 60. The score's 7 digits take 140 of 100 in each
            // language.
            Assert.Equal(
                new[]
                {
                    ("button.skip", "de", TextFitProblemKind.WordTooLong),
                    ("button.skip", "de", TextFitProblemKind.TooTall),
                    ("score", "de", TextFitProblemKind.TooWide),
                    ("score", "en", TextFitProblemKind.TooWide),
                    ("score", "ja", TextFitProblemKind.TooWide),
                    ("toast", "de", TextFitProblemKind.TooTall),
                }.OrderBy(p => p.ToString()),
                found);

            // Both texts went through German and Japanese during the check and must read as they
            // did before it.
            Assert.Equal("Skip", skip.GetComponent<Text>()!.text);
            Assert.Equal("3 new levels", toast.GetComponent<Text>()!.text);
            Assert.Contains("needs 240 where the box has 200", problems.First(p => p.kind == TextFitProblemKind.WordTooLong).ToString(), StringComparison.Ordinal);
        }

        [Fact]
        public void ALanguagesOwnFontSizeIsTheOneMeasured()
        {
            var root = new SceneObject("Screen");
            var title = Box<LocalizedTemplateText>(root, "Title", 300f, 50f);
            title.localizedTemplate = new LocalizedTextAsset("title") { english = "Settings", russian = "Настройки!!!" };
            var overrides = title.sceneObject.AddComponent<FontSizeOverrides>();
            overrides.text = title.GetComponent<Text>()!;
            overrides.fontSizePerLanguage.associations = new[] { new FontSizePerLanguagePoint { input = LanguageEnum.ru, output = 30 } };
            title.optionalFontSizeOverrides = overrides;
            title.sceneObject.SetActive(true);
            title.Populate();

            // Twelve letters at 40 would need 240 of 300 wide but 50 high is one line; at 30 they need 180.
            Assert.Empty(TextFit.Check(TextFit.Collect(root), new[] { Language.En, Language.Ru }));
            // Without the override the size on the text itself counts: 12 letters at 60 are 30
            // wide each and need 360 of 300.
            overrides.fontSizePerLanguage.associations = Array.Empty<FontSizePerLanguagePoint>();
            title.GetComponent<Text>()!.fontSize = 60f;
            Assert.Contains(TextFit.Check(TextFit.Collect(root), new[] { Language.Ru }), p => p.kind == TextFitProblemKind.WordTooLong);
            // The check must not leave a size of its own behind on the text.
            Assert.Equal(60f, title.GetComponent<Text>()!.fontSize);
        }
    }
}
