/*
 * Assembles the title screen in code and keeps hold of its three parts: the menu, the header and
 * the choices. Build makes the header and the buttons first, wraps them in a MainMenu and then
 * gives that menu its music and its Rules button. Clicks go straight to MainMenu, which decides
 * what happens. The constructor is private, so an instance comes from Build, with the parts
 * already set.
 */
using Pellgrove.Engine;
using Pellgrove.Game.Content.Audio;
using Pellgrove.Game.Content.Texts;
using Pellgrove.Game.Content.UI;
using Pellgrove.Game.Runtime.UI.Title;

namespace Pellgrove.Game.Content.Screens
{
    /// <summary>
    /// The title screen: the game's name over the diorama, and at the bottom the way into the journey, with the
    /// settings and the maker's pages beside it.
    /// </summary>
    public sealed class TitleScreen
    {
        private TitleScreen(MainMenu menu, RectTransform header, RectTransform choices)
        {
            Menu = menu;
            Header = header;
            Choices = choices;
        }

        public MainMenu Menu { get; }

        /// <summary>The name and the tagline, at the top.</summary>
        public RectTransform Header { get; }

        /// <summary>The buttons, at the bottom.</summary>
        public RectTransform Choices { get; }

        public static TitleScreen Build()
        {
            // Filled only after the buttons are made; their handlers capture the variable itself
            // and so find the finished menu when clicked.
            MainMenu menu = null!;
            var header = Ui.Node("Header", Layout.Top(300f, 150f),
                Ui.Label("Name", Layout.Top(150f), "Wispen", TextStyle.Title),
                Ui.Label("Tagline", Layout.Top(70f, 160f, 80f), GameTexts.Get(TextIds.Home.Tagline), TextStyle.CaptionOnDark));
            // Settings and Social share the last row: 760 − 2 × 365 leaves a gap of 30 between
            // them.
            var choices = Ui.Column("Choices", Layout.BottomCentre(760f, 500f, 110f), 34f,
                Ui.Button("Play", Layout.Sized(760f, Looks.ButtonHeight + 24f), GameTexts.Get(TextIds.Button.Play), ButtonStyle.Primary,
                    () => menu.JourneyClicked()),
                Ui.Button("Rules", Layout.Sized(760f, Looks.ButtonHeight), GameTexts.Get(TextIds.Title.Rules), ButtonStyle.Secondary,
                    () => menu.RulesClicked(), out var rules),
                Ui.Node("Row", Layout.Sized(760f, Looks.ButtonHeight),
                    Ui.Button("Settings", Layout.TopLeft(0f, 0f, 365f, Looks.ButtonHeight), GameTexts.Get(TextIds.Button.Settings), ButtonStyle.Quiet,
                        () => menu.SettingsClicked()),
                    Ui.Button("Social", Layout.TopRight(0f, 0f, 365f, Looks.ButtonHeight), GameTexts.Get(TextIds.Button.Social), ButtonStyle.Quiet,
                        () => menu.SocialClicked())));
            // Keeps the buttons together at the lower edge when they do not fill the column's
            // height. This relies on Ui.Column having put a VerticalLayoutGroup on the object;
            // without one the line fails on null.
            choices.sceneObject.GetComponent<VerticalLayoutGroup>()!.childAlignment = TextAnchor.LowerCenter;
            menu = Ui.Screen<MainMenu>("Title", header, choices);
            menu.musicOrNull = GameAudio.MenuMusic;
            menu.rulesButton = rules.sceneObject;
            return new TitleScreen(menu, header, choices);
        }
    }
}
