/*
 * Checks the language buttons and the screen that holds them against the static LanguageSetting. A
 * recording button stores the selected flag from each refresh, so tests can see what would have
 * been drawn. The setting outlives a single test, so it is reset before and after each one while
 * the folders are redirected. On the screen, opening refreshes the active buttons, and a choice
 * changes the setting and then refreshes them again.
 */
using System;
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Tests.Support;
using Pellgrove.Ostrel.Runtime.Tests.Texts;
using Pellgrove.Ostrel.Runtime.Texts.Languages;
using Pellgrove.Ostrel.Runtime.UI.Languages;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.UI
{
    /// <summary>
    /// The language setting is static, so classes that change it share a collection and do not run
    /// in parallel with one another.
    /// </summary>
    [Collection(LanguageSettingCollection.Name)]
    public sealed class LanguageButtonTests : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so the folders are already
        /// redirected when the setting is reset.
        /// </summary>
        private readonly RedirectedFolders folders = new();

        public LanguageButtonTests() => LanguageSetting.ResetForTests();

        public void Dispose()
        {
            // Reset first, while the redirection is still in place.
            LanguageSetting.ResetForTests();
            folders.Dispose();
        }

        /// <summary>
        /// Keeps the flags in order of refresh, so the last entry is the state now shown.
        /// </summary>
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
            // The button is refreshed by hand after the change, which adds a second entry to its
            // list.
            german.Refresh();
            Assert.True(german.shown[1]);
        }

        [Fact]
        public void AButtonWithoutTextIsAConfigurationError()
        {
            using var world = new TestWorld();
            var button = new SceneObject("bare").AddComponent<RecordingButton>();
            Assert.Throws<BadConfigException>(() => button.Refresh());
            // The missing text must be noticed before RefreshVisuals is called, so no flag is
            // recorded.
            Assert.Empty(button.shown);
        }

        /// <summary>
        /// Adds nothing; a concrete type is needed because an abstract component cannot be created.
        /// </summary>
        private sealed class LanguageMenu : AbstractLanguageMenu
        {
        }

        [Fact]
        public void The_language_screen_marks_the_current_language_when_it_opens_and_after_every_choice()
        {
            using var world = new TestWorld();
            LanguageSetting.ChangeSelectedLanguage(Language.Ko);
            var screen = new SceneObject("Languages");
            // Kept inactive while the menu and its buttons are put together, then switched on as a
            // finished screen.
            screen.SetActive(false);
            var menu = screen.AddComponent<LanguageMenu>();
            menu.menus = new SceneObject("Menus").AddComponent<Menus>();
            var buttons = new List<RecordingButton>();
            foreach (var language in new[] { LanguageEnum.en, LanguageEnum.ko, LanguageEnum.th })
            {
                var button = Button(language);
                button.transform.SetParent(screen.transform, false);
                buttons.Add(button);
            }

            // An inactive button under the same screen must be left out of the refresh, so its
            // list stays empty.
            var hidden = Button(LanguageEnum.fr);
            hidden.transform.SetParent(screen.transform, false);
            hidden.sceneObject.SetActive(false);
            screen.SetActive(true);

            menu.TransitionInStarting(menu, null);
            // Reads the last entry, so the test does not depend on how many refreshes took place.
            Assert.Equal(new[] { false, true, false }, buttons.ConvertAll(b => b.shown[^1]));
            Assert.Empty(hidden.shown);

            // Picking Thai must also clear the mark on Korean, so the other buttons are refreshed
            // along with the chosen one.
            menu.LanguageSelected(buttons[2]);
            Assert.Equal(Language.Th, LanguageSetting.Current());
            Assert.Equal(new[] { false, false, true }, buttons.ConvertAll(b => b.shown[^1]));
            Assert.Equal("ไทย", buttons[2].text.text);
        }
    }
}
