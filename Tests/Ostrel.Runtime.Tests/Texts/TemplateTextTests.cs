/*
 * Checks how template texts turn integers into a sentence in the selected language. Template
 * builds an object with a text and a localized template; Populate fills the template at once,
 * while a language change reaches the text on the next world step. Other tests cover integers set
 * in advance, the errors for missing parts, a template shared by all languages and font sizes per
 * language. The selected language is process-wide state, so each test sets the one it needs or
 * relies on starting in English.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Tests.Support;
using Pellgrove.Ostrel.Runtime.Texts.Assets;
using Pellgrove.Ostrel.Runtime.Texts.Components;
using Pellgrove.Ostrel.Runtime.Texts.Languages;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Texts
{
    /// <summary>Template texts follow the process-wide language, so they share its collection.</summary>
    [Collection(LanguageSettingCollection.Name)]
    public sealed class TemplateTextTests : FreshLanguageTests
    {
        /// <summary>
        /// A leading bar marks a list of plural forms, each a category name, a colon and a format.
        /// Each language lists just the categories its rule can return: two for English, three for
        /// Russian, one for Korean.
        /// </summary>
        private static readonly LocalizedTextAsset MovesLeft = new("counter.movesLeft")
        {
            english = "|one:{0} move left|other:{0} moves left",
            russian = "|one:Остался {0} ход|few:Осталось {0} хода|many:Осталось {0} ходов",
            korean = "|other:{0}회 남음",
        };

        /// <summary>
        /// The object is active from the start, so the component wakes before its template is set.
        /// Nothing is drawn then, and the text reads "authored" until Populate is called.
        /// </summary>
        private static LocalizedTemplateText Template(string name, LocalizedTextAsset? template = null)
        {
            var owner = new SceneObject(name);
            owner.AddComponent<Text>().text = "authored";
            var component = owner.AddComponent<LocalizedTemplateText>();
            component.localizedTemplate = template;
            return component;
        }

        [Fact]
        public void APopulatedTextRedrawsWithinAFrameOfALanguageChangeAndAnUnfilledOneStaysAsAuthored()
        {
            var counter = Template("Counter", MovesLeft);
            var unfilled = Template("Unfilled", MovesLeft);
            // Only this text gets a number. The redraws below reuse it without another Populate,
            // while the unfilled text has no number to draw and must be left alone.
            counter.Populate(22);
            var text = counter.GetComponent<Text>()!;
            Assert.Equal("22 moves left", text.text);

            LanguageSetting.ChangeSelectedLanguage(Language.Ru);
            world.Step();
            // 22 is few in Russian, though English put it under other: the form is chosen again
            // for the new language, not carried over.
            Assert.Equal("Осталось 22 хода", text.text);
            Assert.Equal("authored", unfilled.GetComponent<Text>()!.text);

            // Populate draws at once with no step between, and 21 takes the one form.
            counter.Populate(21);
            Assert.Equal("Остался 21 ход", text.text);
            LanguageSetting.ChangeSelectedLanguage(Language.Ko);
            world.Step();
            Assert.Equal("21회 남음", text.text);
        }

        [Fact]
        public void StaticIntegersFillTheTextAtCreation()
        {
            var owner = new SceneObject("Level");
            // The object stays inactive until the template and the integers are in place, because
            // they are read when it wakes. No Populate call follows.
            owner.SetActive(false);
            owner.AddComponent<Text>();
            var level = owner.AddComponent<LocalizedTemplateText>();
            // Without a leading bar the string is a plain format, so it can take several integers.
            level.localizedTemplate = new LocalizedTextAsset("level") { english = "Level {0} of {1}" };
            level.staticIntegers = new[] { new IntegerAsset("first", 3), new IntegerAsset("count", 40) };
            owner.SetActive(true);
            Assert.Equal("Level 3 of 40", owner.GetComponent<Text>()!.text);
        }

        [Fact]
        public void ProgrammingErrorsAreRaised()
        {
            // This object has a text but no template, which is reported as a wrong call and not as
            // a bad configuration.
            var error = Assert.Throws<InvalidOperationException>(() => Template("Empty").Populate(1));
            Assert.Equal("Cannot call LocalizedTemplateText.Populate when a localizedTemplate has not been set", error.Message);

            var parent = new SceneObject("Panel");
            // This object has no Text to draw into. It gets a parent so that the message can be
            // checked for the full path through the scene.
            var bare = new SceneObject("Bare").AddComponent<LocalizedTemplateText>();
            bare.transform.SetParent(parent.transform, false);
            bare.localizedTemplate = MovesLeft;
            var missing = Assert.Throws<BadConfigException>(() => bare.Populate(3));
            Assert.Contains("Panel > Bare", missing.Message, StringComparison.Ordinal);
        }

        [Fact]
        public void AGlobalTemplateFollowsEnglishPluralsAndRaisesAFormattingFault()
        {
            LanguageSetting.ChangeSelectedLanguage(Language.Ru);
            var owner = new SceneObject("Hint");
            var text = owner.AddComponent<Text>();
            var global = owner.AddComponent<GlobalTemplateText>();

            // One string serves every language, so its English form is drawn although Russian is
            // selected.
            global.template = "|one:#{0} hint|other:#{0} hints";
            global.Populate(1);
            Assert.Equal("#1 hint", text.text);

            // A bad plural choice gives an empty format; a placeholder without argument is the caller's fault.
            global.Populate(1, 2);
            Assert.Equal(string.Empty, text.text);
            // The format asks for two values and gets one. The FormatException reaches the caller
            // instead of being swallowed into an empty text.
            global.template = "{0}/{1}";
            Assert.Throws<FormatException>(() => global.Populate(4));
        }

        [Fact]
        public void FontSizeOverridesApplyPerLanguageAndRestoreTheAuthoredSize()
        {
            var counter = Template("Counter", MovesLeft);
            var text = counter.GetComponent<Text>()!;
            // The authored size has to be in place before the first draw, since it is what
            // languages without an entry go back to.
            text.fontSize = 40f;
            var overrides = counter.sceneObject.AddComponent<FontSizeOverrides>();
            overrides.text = text;
            overrides.fontSizePerLanguage.associations = new[] { new FontSizePerLanguagePoint { input = LanguageEnum.ru, output = 32 } };
            counter.optionalFontSizeOverrides = overrides;

            counter.Populate(5);
            Assert.Equal(40f, text.fontSize);
            LanguageSetting.ChangeSelectedLanguage(Language.Ru);
            world.Step();
            Assert.Equal(32f, text.fontSize);
            // English has no entry, so 40 must come back. The text itself holds 32 by now, which
            // means the authored size has to be remembered elsewhere.
            LanguageSetting.ChangeSelectedLanguage(Language.En);
            world.Step();
            Assert.Equal(40f, text.fontSize);
        }
    }
}
