using System;
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Tests.Support;
using Pellgrove.Ostrel.Runtime.Tests.Texts;
using Pellgrove.Ostrel.Runtime.Texts.Languages;
using Pellgrove.Ostrel.Runtime.UI.Languages;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.UI
{
    [Collection(LanguageSettingCollection.Name)]
    public sealed class LanguageButtonTests : IDisposable
    {
        private readonly RedirectedFolders folders = new();

        public LanguageButtonTests() => LanguageSetting.ResetForTests();

        public void Dispose()
        {
            LanguageSetting.ResetForTests();
            folders.Dispose();
        }

        private sealed class RecordingButton : AbstractLanguageButton
        {
            public readonly List<bool> shown = new();

            protected override void RefreshVisuals(bool selected) => shown.Add(selected);
        }

        private static RecordingButton Button(LanguageEnum language)
        {
            var owner = new SceneObject(language.ToString());
            var button = owner.AddComponent<RecordingButton>();
            button.language = language;
            button.text = owner.AddComponent<Text>();
            return button;
        }

        [Fact]
        public void ButtonsShowTheirLanguagesOwnNameAndWhetherItIsCurrent()
        {
            using var world = new TestWorld();
            LanguageSetting.ChangeSelectedLanguage(Language.Ja);
            var japanese = Button(LanguageEnum.ja);
            var german = Button(LanguageEnum.de);
            japanese.Refresh();
            german.Refresh();
            Assert.Equal(("日本語", "Deutsch"), (japanese.text.text, german.text.text));
            Assert.Equal((true, false), (japanese.shown[0], german.shown[0]));
            Assert.Equal(LanguageEnum.de, german.GetLanguage());

            LanguageSetting.ChangeSelectedLanguage(Language.De);
            german.Refresh();
            Assert.True(german.shown[1]);
        }

        [Fact]
        public void AButtonWithoutTextIsAConfigurationError()
        {
            using var world = new TestWorld();
            var button = new SceneObject("bare").AddComponent<RecordingButton>();
            Assert.Throws<BadConfigException>(() => button.Refresh());
            Assert.Empty(button.shown);
        }
    }
}
