/*
 * Builds the credits screen and keeps the menu component together with the heading and the card it
 * was made from. The constructor is private, so Build is the way to get an instance, and the three
 * properties are set before a caller sees it.
 */
using Pellgrove.Engine;
using Pellgrove.Game.Content.Audio;
using Pellgrove.Game.Content.Texts;
using Pellgrove.Game.Content.UI;
using Pellgrove.Game.Runtime.UI.Settings;

namespace Pellgrove.Game.Content.Screens
{
    /// <summary>Who made the game and with what.</summary>
    public sealed class CreditsScreen
    {
        private CreditsScreen(CreditsMenu menu, RectTransform heading, RectTransform card)
        {
            Menu = menu;
            Heading = heading;
            Card = card;
        }

        public CreditsMenu Menu { get; }

        public RectTransform Heading { get; }

        public RectTransform Card { get; }

        public static CreditsScreen Build()
        {
            // The back handler captures this variable, not its present value, so the heading can
            // be built before the menu. Ui.Screen must assign it before the button can be clicked.
            CreditsMenu menu = null!;
            var heading = ScreenParts.Heading(GameTexts.Get(TextIds.Title.Credits), () => menu.BackClicked(), out var back);
            // Counted from the card's top, the texts end at 170, 240, 460 and 640; the last one
            // hangs from the bottom edge and begins at 785 of 1000.
            var card = Ui.Card("Card", Layout.Centre(880f, 1000f, 0f, -40f),
                Ui.Label("Game", Layout.Top(90f, 80f, 60f), "Wispen", TextStyle.Heading),
                Ui.Label("Made", Layout.Top(60f, 180f, 60f), GameTexts.Get(TextIds.Credits.MadeBy), TextStyle.Body),
                Ui.Label("Sounds", Layout.Top(140f, 320f, 70f), GameTexts.Get(TextIds.Credits.Sounds), TextStyle.Body),
                Ui.Label("Fonts", Layout.Top(140f, 500f, 70f), GameTexts.Get(TextIds.Credits.Fonts), TextStyle.Body),
                Ui.Label("Thanks", Layout.Bottom(160f, 55f, 50f), GameTexts.Get(TextIds.Credits.Thanks), TextStyle.Heading));
            menu = Ui.Screen<CreditsMenu>("Credits", heading, card);
            menu.optionalBackButton = back;
            menu.musicOrNull = GameAudio.MenuMusic;
            return new CreditsScreen(menu, heading, card);
        }
    }
}
