/*
 * Builds the language choice as a two-column grid of buttons, one for each entry of Language.All,
 * under a heading with a way back. A click travels from the button to its LanguageButton
 * component, which knows its language and its menu. Grid, card and menu need each other, so Build
 * makes the buttons first, the menu after them, and then links the buttons back to the menu.
 */
using Pellgrove.Engine;
using Pellgrove.Game.Content.Audio;
using Pellgrove.Game.Content.Texts;
using Pellgrove.Game.Content.UI;
using Pellgrove.Game.Runtime.UI.Settings;
using Pellgrove.Ostrel.Runtime.Texts.Languages;

namespace Pellgrove.Game.Content.Screens
{
    /// <summary>The twelve languages, each in its own name and script; the one in use is lit.</summary>
    public sealed class LanguageScreen
    {
        private LanguageScreen(LanguageMenu menu, RectTransform heading, RectTransform card)
        {
            Menu = menu;
            Heading = heading;
            Card = card;
        }

        public LanguageMenu Menu { get; }

        public RectTransform Heading { get; }

        public RectTransform Card { get; }

        public static LanguageScreen Build()
        {
            LanguageMenu menu = null!;
            var buttons = new RectTransform[Language.All.Length];
            var languageButtons = new LanguageButton[buttons.Length];
            for (int i = 0; i < buttons.Length; i++)
            {
                // A for loop has one variable for all its passes, so the lambda needs this copy;
                // with i itself, a click after the loop would index one past the end of the array.
                int index = i;
                var language = Language.All[i];
                buttons[i] = Ui.Button(language.isoCode, Layout.Sized(380f, 118f), language.localName, ButtonStyle.Quiet,
                    () => languageButtons[index].Clicked(), out var button);
                var choice = buttons[i].sceneObject.AddComponent<LanguageButton>();
                choice.language = language.enumValue;
                // Relies on the button's label being its first child.
                choice.text = buttons[i].GetChild(0).sceneObject.GetComponent<Text>()!;
                choice.image = (Image)button.targetGraphic!;
                choice.standardColor = Looks.Button(ButtonStyle.Quiet).Fill;
                choice.selectedColor = Palette.Sun;
                languageButtons[i] = choice;
            }

            var heading = ScreenParts.Heading(GameTexts.Get(TextIds.Title.Language), () => menu.BackClicked(), out var back);
            // Two columns take 380 + 40 + 380 = 800 of the 820 inside the margins. Twelve
            // languages make six rows, 6 * 118 + 5 * 46 = 938 of 970, so a seventh row needs a
            // taller card.
            var card = Ui.Card("Card", Layout.Centre(920f, 1070f, 0f, -40f),
                Ui.Grid("Languages", Layout.Fill(50f), new System.Numerics.Vector2(380f, 118f), new System.Numerics.Vector2(40f, 46f), 2, buttons));
            menu = Ui.Screen<LanguageMenu>("Language", heading, card);
            // The menu exists only now, because it is built from the card that holds these
            // buttons.
            foreach (var choice in languageButtons)
            {
                choice.languageMenu = menu;
            }

            menu.optionalBackButton = back;
            menu.musicOrNull = GameAudio.MenuMusic;
            return new LanguageScreen(menu, heading, card);
        }
    }
}
