using Pellgrove.Engine;
using Pellgrove.Game.Content.Audio;
using Pellgrove.Game.Content.Texts;
using Pellgrove.Game.Content.UI;
using Pellgrove.Game.Runtime.UI.Settings;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Game.Content.Screens
{
    /// <summary>The settings: music and sound switches, each with a light that is lit while it is on, and the ways to the language and credits screens.</summary>
    public sealed class SettingsScreen
    {
        private const float RowWidth = 720f;

        private SettingsScreen(SettingsMenu menu, RectTransform heading, RectTransform card)
        {
            Menu = menu;
            Heading = heading;
            Card = card;
        }

        public SettingsMenu Menu { get; }

        public RectTransform Heading { get; }

        public RectTransform Card { get; }

        public static SettingsScreen Build()
        {
            SettingsMenu menu = null!;
            var music = Switch("Music", TextIds.Settings.Music, () => menu.ToggleMusicClicked(), out var musicLight);
            var sound = Switch("Sound", TextIds.Settings.Sound, () => menu.ToggleEffectsClicked(), out var soundLight);
            var heading = ScreenParts.Heading(GameTexts.Get(TextIds.Title.Settings), () => menu.BackClicked(), out var back);
            var card = Ui.Card("Card", Layout.Centre(880f, 880f, 0f, -40f),
                Ui.Column("Rows", Layout.Fill(80f), 36f,
                    music,
                    sound,
                    Ui.Button("Language", Layout.Sized(RowWidth, Looks.ButtonHeight), GameTexts.Get(TextIds.Title.Language), ButtonStyle.Secondary,
                        () => menu.LanguagesClicked()),
                    Ui.Button("Credits", Layout.Sized(RowWidth, Looks.ButtonHeight), GameTexts.Get(TextIds.Title.Credits), ButtonStyle.Secondary,
                        () => menu.CreditsClicked())));
            menu = Ui.Screen<SettingsMenu>("Settings", heading, card);
            menu.optionalBackButton = back;
            menu.musicOrNull = GameAudio.MenuMusic;
            menu.musicIcon = musicLight;
            menu.effectsIcon = soundLight;
            menu.audioOnColor = Palette.Leaf;
            menu.audioOffColor = Palette.InkSoft.WithAlpha(0.35f);
            return new SettingsScreen(menu, heading, card);
        }

        // A quiet button with a light at its end: the light says whether the sound is on.
        private static RectTransform Switch(string name, string label, System.Action onClick, out Image light)
        {
            var button = Ui.Button(name, Layout.Sized(RowWidth, Looks.ButtonHeight), GameTexts.Get(label), ButtonStyle.Quiet, onClick);
            var lamp = Ui.Fill("Light", Layout.TopRight(34f, 34f, 64f, 64f), Palette.Leaf, 32f);
            Ui.Adopt(button, lamp);
            light = lamp.sceneObject.GetComponent<Image>()!;
            return button;
        }
    }
}
