/*
 * Covers the components that put assets into a text and the one that bends a text around a circle.
 * The asset tests build their object inactive, set it up, activate it, and then check the text
 * after activation, after a language change and one step, or after a direct call. The circle tests
 * measure the baseline of the straight text first and compare the bent glyph corners with
 * positions worked out by hand. World steps let both kinds of component catch up with a change.
 */
using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Data.Core.Sequences;
using Pellgrove.Ostrel.Runtime.Tests.Support;
using Pellgrove.Ostrel.Runtime.Texts.Assets;
using Pellgrove.Ostrel.Runtime.Texts.Components;
using Pellgrove.Ostrel.Runtime.Texts.Languages;
using Pellgrove.Ostrel.Runtime.UI.Positioning;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Texts
{
    [Collection(LanguageSettingCollection.Name)]
    public sealed class TextComponentTests : FreshLanguageTests
    {
        /// <summary>
        /// The English word doubles as the asset's name.
        /// </summary>
        private static LocalizedTextAsset Word(string english, string german) => new(english) { english = english, german = german };

        /// <summary>An inactive object with a text, so the component under test is set up before it wakes.</summary>
        private static T Inactive<T>(string name, out SceneObject owner)
            where T : Component, new()
        {
            // The caller must activate the object once it is set up; until then the component has
            // drawn nothing.
            owner = new SceneObject(name);
            owner.SetActive(false);
            owner.AddComponent<Text>();
            return owner.AddComponent<T>();
        }

        [Fact]
        public void AnAssetTextDrawsAtCreationFollowsTheLanguageAndChangesAssetAtOnce()
        {
            var label = Inactive<AssetText>("Label", out var owner);
            label.asset = Word("Back", "Zurück");
            owner.SetActive(true);
            var text = owner.GetComponent<Text>()!;
            Assert.Equal("Back", text.text);

            LanguageSetting.ChangeSelectedLanguage(Language.De);
            world.Step();
            Assert.Equal("Zurück", text.text);

            // A changed asset is drawn without a step. An integer asset reads the same in each
            // language, so the switch to Thai leaves 40 standing.
            label.ChangeAsset(new IntegerAsset("limit", 40));
            Assert.Equal("40", text.text);
            LanguageSetting.ChangeSelectedLanguage(Language.Th);
            world.Step();
            Assert.Equal("40", text.text);
        }

        [Fact]
        public void ARedrawnTextCentresTheRowItSitsIn()
        {
            var row = new SceneObject("Row");
            row.AddComponent<RectTransform>().sizeDelta = new Vector2(600f, 100f);
            var centring = row.AddComponent<CenterChildren>();
            var label = Inactive<AssetText>("Label", out var owner);
            owner.AddComponent<RectTransform>().sizeDelta = new Vector2(400f, 100f);
            owner.transform.SetParent(row.transform, false);
            // The label starts off centre, and its text is left-aligned in a box much wider than
            // the word, so the row is centred only if the drawn text is measured and moved.
            owner.transform.localPosition = new Vector3(80f, 0f, 0f);
            var text = owner.GetComponent<Text>()!;
            text.fontSize = 40f;
            text.alignment = TextAnchor.MiddleLeft;
            centring.children = new[] { owner };
            label.asset = Word("Back", "Zurück");
            centring.centered = true;

            owner.SetActive(true);
            // Edges that add up to zero lie equally far from the middle on both sides.
            Assert.Equal(0f, UiPositions.GetLeft(owner) + UiPositions.GetRight(owner), 3);

            LanguageSetting.ChangeSelectedLanguage(Language.De);
            world.Step();
            // Six letters at font size 40 are 20 wide each, which makes 120. The width proves that
            // the longer German word was drawn before the row was centred again.
            Assert.Equal(120f, UiPositions.GetRight(owner) - UiPositions.GetLeft(owner), 3);
            Assert.Equal(0f, UiPositions.GetLeft(owner) + UiPositions.GetRight(owner), 3);
        }

        [Fact]
        public void ASeriesStepsThroughItsTextsAndStartsOverAfterTheLast()
        {
            var label = Inactive<AssetText>("Compliment", out var owner);
            var series = owner.AddComponent<AssetTextSeries>();
            series.assetText = label;
            // Sequential order makes the outcome predictable: the first call gives the first item.
            series.series.seriesType = SeriesType.Sequential;
            series.series.items = new[] { Word("Great", "Toll"), Word("Superb", "Super"), Word("Clever", "Klug") };
            owner.SetActive(true);

            // Four calls on three items show the wrap: the fourth gives "Great" again.
            var shown = new string[4];
            for (int i = 0; i < shown.Length; i++)
            {
                series.ChangeToNextText();
                shown[i] = owner.GetComponent<Text>()!.text;
            }

            Assert.Equal(new[] { "Great", "Superb", "Clever", "Great" }, shown);
            Assert.Equal(3, series.AllAssets.Length);
        }

        [Fact]
        public void AGlobalAssetTemplateFillsItsTemplateWithEachAssetInTheLanguage()
        {
            var label = Inactive<GlobalAssetTemplateText>("Score", out var owner);
            label.template = "{0}: {1}";
            // One value depends on the language and the other doesn't, so after the switch "Moves"
            // becomes "Züge" while 12 stays.
            label.values = new StringableAsset[] { Word("Moves", "Züge"), new IntegerAsset("best", 12) };
            owner.SetActive(true);
            Assert.Equal("Moves: 12", owner.GetComponent<Text>()!.text);
            LanguageSetting.ChangeSelectedLanguage(Language.De);
            world.Step();
            Assert.Equal("Züge: 12", owner.GetComponent<Text>()!.text);
        }

        private static (CircularText Curve, Text Text, float Baseline) Arc(string content, float radius)
        {
            var owner = new SceneObject("Arc");
            owner.SetActive(false);
            var rect = owner.AddComponent<RectTransform>();
            rect.sizeDelta = new Vector2(400f, 100f);
            var text = owner.AddComponent<Text>();
            text.text = content;
            text.fontSize = 20f;
            text.alignment = TextAnchor.MiddleCenter;
            // The baseline has to be read while the text is still straight, before the curve is
            // added and woken; afterwards the glyphs sit on the circle. The tests need this value
            // because the circle's radius is offset by it.
            float baseline = text.GetGeometry().lines[0].baseline;
            var curve = owner.AddComponent<CircularText>();
            curve.radius = radius;
            owner.SetActive(true);
            return (curve, text, baseline);
        }

        /// <summary>
        /// Rotated corners carry rounding errors, so points count as equal when less than a
        /// thousandth of a unit apart.
        /// </summary>
        private static void AssertNear(Vector2 expected, Vector2 actual) =>
            Assert.True(Vector2.Distance(expected, actual) < 1e-3f, "expected " + expected + ", got " + actual);

        [Fact]
        public void ACharacterAtTheTextsCentreSitsUprightAtTheTopOfTheCircle()
        {
            var (curve, text, baseline) = Arc("A", 100f);
            var glyph = text.GetGeometry().glyphs[0];
            // Letters stand on a circle of the radius plus the baseline height, so the baseline
            // belongs in the expected value.
            float r = 100f + baseline;

            Assert.Equal(0f, (glyph.bottomLeft.X + glyph.bottomRight.X) / 2f, 3);
            Assert.Equal(r, glyph.bottomLeft.Y, 3);
            // The left edge points straight up, 14 units high at font size 20, so the letter is
            // not tilted.
            AssertNear(new Vector2(0f, 14f), glyph.topLeft - glyph.bottomLeft);

            // A new radius bends the text again on the next frame.
            curve.radius = 200f;
            world.Step();
            Assert.Equal(200f + baseline, text.GetGeometry().glyphs[0].bottomLeft.Y, 3);
        }

        [Fact]
        public void ACharacterAQuarterCircumferenceRightLiesOnTheRightTurnedOutward()
        {
            // "AB" centred: B's centre is 5 units right of the middle; a circle with 20 units of circumference puts it a quarter round.
            var probe = Arc("AB", 0f);
            float r = 20f / (2f * MathF.PI);
            // The baseline is added back when the text is bent, so taking it off here puts the
            // letters on a circle of exactly r, about 3.18.
            probe.Curve.radius = r - probe.Baseline;
            world.Step();

            var b = probe.Text.GetGeometry().glyphs[1];
            // After a quarter turn clockwise the letter's left edge is its upper one, 4 units
            // above the circle's middle, and its top points right, away from the centre.
            AssertNear(new Vector2(r, 4f), b.bottomLeft);
            AssertNear(new Vector2(14f, 0f), b.topLeft - b.bottomLeft);
        }
    }
}
