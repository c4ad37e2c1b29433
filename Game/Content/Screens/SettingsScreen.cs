/*
 * Builds the settings card as one column of rows, with the sound switches on top, the graphics
 * choices in the middle and the ways to other screens at the bottom. Button clicks go to the
 * SettingsMenu, while each quality or frame rate button passes its click to a toggle component on
 * the same object. The quality buttons are made here at once, but the frame rate row starts empty
 * and its GraphicsPanel gets a template for filling it. Build creates the menu last, as it is made
 * from the heading and card.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Audio;
using Pellgrove.Game.Content.Services;
using Pellgrove.Game.Content.Texts;
using Pellgrove.Game.Content.UI;
using Pellgrove.Game.Runtime.UI.Settings;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Performance.Graphics;

namespace Pellgrove.Game.Content.Screens
{
    /// <summary>
    /// The settings: music and sound switches, each with a light that is lit while it is on, the graphics quality and
    /// frame rate, and the ways to the language, privacy and credits screens.
    /// </summary>
    public sealed class SettingsScreen
    {
        /// <summary>
        /// The card's 900 less the column's margin of 70 on both sides; a change to either has to
        /// be repeated here.
        /// </summary>
        private const float RowWidth = 760f;
        private const float ChoiceHeight = 96f;
        private const float RateSpacing = 190f;

        private SettingsScreen(SettingsMenu menu, RectTransform heading, RectTransform card)
        {
            Menu = menu;
            Heading = heading;
            Card = card;
        }

        public SettingsMenu Menu { get; }

        public RectTransform Heading { get; }

        public RectTransform Card { get; }

        public static SettingsScreen Build(ServicesParts services)
        {
            // The lambdas below capture the variable and read it on a click, so it may still be
            // null while the rows are built.
            SettingsMenu menu = null!;
            var music = Switch("Music", TextIds.Settings.Music, () => menu.ToggleMusicClicked(), out var musicLight);
            var sound = Switch("Sound", TextIds.Settings.Sound, () => menu.ToggleEffectsClicked(), out var soundLight);
            // Has a size but no children, so that it keeps its place in the column; the panel
            // receives it below as the container for the frame rate choices.
            var rates = Ui.Node("Frame rates", Layout.Sized(RowWidth, ChoiceHeight));
            var heading = ScreenParts.Heading(GameTexts.Get(TextIds.Title.Settings), () => menu.BackClicked(), out var back);
            // The column has 1330 - 140 = 1190 to fill. Captions and choice rows take 64 + 96 + 56
            // + 96 = 312 and the eight gaps 208, which leaves 670 for five buttons, or 134 each.
            // Another row needs a taller card.
            var card = Ui.Card("Card", Layout.Centre(900f, 1330f, 0f, -60f),
                Ui.Column("Rows", Layout.Fill(70f), 26f,
                    music,
                    sound,
                    Ui.Label("Graphics", Layout.Sized(RowWidth, 64f), GameTexts.Get(TextIds.Settings.Graphics), TextStyle.Caption),
                    Qualities(),
                    Ui.Label("Frame rate", Layout.Sized(RowWidth, 56f), GameTexts.Get(TextIds.Settings.FrameRate), TextStyle.Caption),
                    rates,
                    Ui.Button("Language", Layout.Sized(RowWidth, Looks.ButtonHeight), GameTexts.Get(TextIds.Title.Language), ButtonStyle.Secondary,
                        () => menu.LanguagesClicked()),
                    Ui.Button("Privacy", Layout.Sized(RowWidth, Looks.ButtonHeight), GameTexts.Get(TextIds.Title.Privacy), ButtonStyle.Secondary,
                        () => menu.PrivacyClicked()),
                    Ui.Button("Credits", Layout.Sized(RowWidth, Looks.ButtonHeight), GameTexts.Get(TextIds.Title.Credits), ButtonStyle.Secondary,
                        () => menu.CreditsClicked())));
            menu = Ui.Screen<SettingsMenu>("Settings", heading, card);
            menu.optionalBackButton = back;
            menu.musicOrNull = GameAudio.MenuMusic;
            // The menu gets the lights together with the two colours for on and off, since the
            // lamps themselves are built in the lit colour whatever the setting is.
            menu.musicIcon = musicLight;
            menu.effectsIcon = soundLight;
            menu.audioOnColor = Palette.Leaf;
            menu.audioOffColor = Palette.InkSoft.WithAlpha(0.35f);

            var panel = card.sceneObject.AddComponent<GraphicsPanel>();
            panel.gameSceneGraphics = services.graphics;
            panel.frameRateToggleContainer = rates;
            // Hands over the method itself, not a finished button, so that the template can make
            // the choice objects from it.
            panel.frameRateToggleTemplate = new Template("Frame rate choice", FrameRateChoice);
            panel.frameRateToggleSpacing = RateSpacing;
            menu.graphicsPanel = panel;
            return new SettingsScreen(menu, heading, card);
        }

        // A quiet button with a light at its end: the light says whether the sound is on.
        private static RectTransform Switch(string name, string label, Action onClick, out Image light)
        {
            var button = Ui.Button(name, Layout.Sized(RowWidth, Looks.ButtonHeight), GameTexts.Get(label), ButtonStyle.Quiet, onClick);
            // A radius of half the 64 wide square makes the lamp round. It is adopted afterwards,
            // as a further child beside the button's own label.
            var lamp = Ui.Fill("Light", Layout.TopRight(34f, 34f, 64f, 64f), Palette.Leaf, 32f);
            Ui.Adopt(button, lamp);
            light = lamp.sceneObject.GetComponent<Image>()!;
            return button;
        }

        // Low, medium and high side by side; the chosen one is lit.
        private static RectTransform Qualities()
        {
            // Three choices take 738 of the row's 760, which leaves 11 for each of the two gaps.
            const float width = 246f;
            var row = Ui.Node("Qualities", Layout.Sized(RowWidth, ChoiceHeight));
            (GraphicsQuality Level, string Label)[] levels =
            {
                (GraphicsLevels.Low, TextIds.Settings.QualityLow),
                (GraphicsLevels.Medium, TextIds.Settings.QualityMedium),
                (GraphicsLevels.High, TextIds.Settings.QualityHigh),
            };
            for (int i = 0; i < levels.Length; i++)
            {
                // Declared inside the loop, so each lambda captures a toggle of its own; declared
                // outside, all three buttons would call the last one.
                GraphicsQualityToggle toggle = null!;
                // The left edges fall at 0, 257 and 514, and 514 + 246 = 760 ends flush with the
                // row. The division by 2 is the number of gaps, so it must change with the number
                // of levels.
                var choice = Ui.Button(levels[i].Level.qualityName, Layout.TopLeft(i * (RowWidth - width) / 2f, 0f, width, ChoiceHeight),
                    GameTexts.Get(levels[i].Label), ButtonStyle.Quiet, () => toggle.OnClick());
                // The component needs the button's object to live on, and the button needs the
                // component for its click; the captured variable resolves the circle.
                toggle = choice.sceneObject.AddComponent<GraphicsQualityToggle>();
                toggle.quality = levels[i].Level;
                toggle.selectedIndicator = Lit(choice);
                Ui.Adopt(row, choice);
            }

            return row;
        }

        private static SceneObject FrameRateChoice()
        {
            FrameRateToggle toggle = null!;
            var choice = Ui.Button("Frame rate", Layout.Sized(170f, ChoiceHeight), string.Empty, ButtonStyle.Quiet, () => toggle.OnClick());
            toggle = choice.sceneObject.AddComponent<FrameRateToggle>();
            // Must run before Lit, which puts its light in front of the label among the children;
            // after that, child 0 would be the light, which has no Text.
            toggle.text = choice.GetChild(0).sceneObject.GetComponent<Text>()!;
            toggle.selectedIndicator = Lit(choice);
            return choice.sceneObject;
        }

        // The light behind a choice's label that shows it is the one in use.
        private static Image Lit(RectTransform choice)
        {
            // Half the height as radius gives the light fully rounded ends.
            var light = Ui.Fill("Chosen", Layout.Fill(), Palette.Sun, ChoiceHeight / 2f);
            Ui.Adopt(choice, light);
            // First among the siblings means drawn first, so the label stays readable on top of
            // the light.
            light.SetAsFirstSibling();
            var image = light.sceneObject.GetComponent<Image>()!;
            // Starts unlit; the toggle holds the image as its selected indicator.
            image.enabled = false;
            return image;
        }
    }
}
