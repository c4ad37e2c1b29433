/*
 * Builds the layer that shows short messages, with a single panel that serves them all. Build
 * makes the panel, gives it one slide in and one slide out, hangs the layer into the container and
 * returns the Toasts component that holds the panel and the table of messages. Config fills one
 * row of that table, and Slide makes one animation that waits to be started.
 */
using Pellgrove.Engine;
using Pellgrove.Game.Content.Texts;
using Pellgrove.Game.Content.UI;
using Pellgrove.Game.Runtime.UI.Toasts;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Animation.Simple;
using Pellgrove.Ostrel.Runtime.Data.Transforms;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.Texts.Components;

namespace Pellgrove.Game.Content.Screens
{
    /// <summary>
    /// The short messages that drop in from the top of the screen and rise away again. A message covers the game
    /// screen's top bar whole while it is there, rather than leaving its buttons peeking out around it.
    /// </summary>
    public static class ToastLayer
    {
        /// <summary>
        /// Heights on the Y axis, where up is positive: at rest the panel hangs 20 below the top
        /// edge, and Build passes −Resting to the layout as that same margin. From there to Hidden
        /// it rises by 340, more than the 200 its lower edge hangs down, so it leaves the screen
        /// whole.
        /// </summary>
        private const float Resting = -20f;
        private const float Hidden = 320f;
        private const float Height = 180f;

        public static Toasts Build(RectTransform container)
        {
            var panel = Ui.Panel("Toast", Layout.Top(Height, -Resting, 24f), Palette.Card,
                Ui.Label("Message", Layout.Fill(40f, 10f, 40f, 10f), string.Empty, TextStyle.Body, out var message));
            // Switched off before the Toast and the slides are added, because an animation made on
            // an object that is already awake may start at once.
            panel.sceneObject.SetActive(false);
            message.alignment = TextAnchor.MiddleCenter;
            var toast = panel.sceneObject.AddComponent<Toast>();
            toast.backgroundImage = panel.sceneObject.GetComponent<Image>();
            toast.text = message.sceneObject.AddComponent<AssetText>();
            toast.text.text = message;
            // The way out begins where the way in ends, so the panel does not jump between them.
            // Change both ends together through the constants.
            toast.inAnim.loopables = new Loopable[] { Slide(panel, Hidden, Resting, 0.35f) };
            toast.outAnim.loopables = new Loopable[] { Slide(panel, Resting, Hidden, 0.3f) };

            var layer = Ui.Node("Toasts", Layout.Fill(), panel);
            Ui.Adopt(container, layer);
            var toasts = layer.sceneObject.AddComponent<Toasts>();
            toasts.toast = toast;
            // One row for each message, pairing its identifier with its text and colour: Blush for
            // what could not be done, Card for the rest. A new message needs a row here and its id
            // in TextIds.Toast.
            toasts.configurations = new[]
            {
                Config(ToastIdentifier.LinkNewLevel, TextIds.Toast.LinkNewLevel, Palette.Card),
                Config(ToastIdentifier.LinkExistingLevel, TextIds.Toast.LinkExistingLevel, Palette.Card),
                Config(ToastIdentifier.LinkBad, TextIds.Toast.LinkBad, Palette.Blush),
                Config(ToastIdentifier.LinkUpdateRequired, TextIds.Toast.LinkUpdateRequired, Palette.Blush),
                Config(ToastIdentifier.LevelSaved, TextIds.Toast.LevelSaved, Palette.Card),
                Config(ToastIdentifier.DiscordNotInstalled, TextIds.Toast.DiscordNotInstalled, Palette.Blush),
                Config(ToastIdentifier.NoHintsLeft, TextIds.Toast.NoHintsLeft, Palette.Blush),
            };
            return toasts;
        }

        /// <summary>
        /// The text is looked up while the layer is built, so an id without an English text throws
        /// there and not when the message is first due.
        /// </summary>
        private static ToastConfig Config(ToastIdentifier identifier, string text, Color color) => new()
        {
            identifier = identifier,
            backgroundColor = color,
            panelHeight = Height,
            displayDuration = 2.8f,
            textAsset = GameTexts.Get(text),
        };

        /// <summary>
        /// The curve's value picks the place between the two ends: with 320 and −20, a value of 0.5
        /// puts the panel at 150. Unscaled time keeps the slide independent of the game's own
        /// clock.
        /// </summary>
        private static Loopable Slide(RectTransform panel, float from, float to, float seconds)
        {
            var slide = panel.sceneObject.AddComponent<TranslationAnimation>();
            slide.targets = new Transform[] { panel };
            slide.axes = Axes.Y;
            slide.zeroValue = from;
            slide.oneValue = to;
            slide.duration = seconds;
            slide.curve = Motion.Arrive();
            slide.timeScaling = TimeScaling.Unscaled;
            slide.initialState = Loopable.State.Inactive;
            return slide;
        }
    }
}
