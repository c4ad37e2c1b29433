/*
 * Builds two modal dialogs in code and returns each with its card. Both methods work in the same
 * order: the card and its children come first, the modal is made around the card, and the fields
 * of the dialog component are set last. The Continue button is therefore created before the dialog
 * it has to call, so its handler captures a local variable that is filled in once the modal
 * exists.
 */
using Pellgrove.Engine;
using Pellgrove.Game.Content.Audio;
using Pellgrove.Game.Content.Texts;
using Pellgrove.Game.Content.UI;
using Pellgrove.Game.Runtime.UI.Dialogs;
using Pellgrove.Ostrel.Runtime.Texts.Components;

namespace Pellgrove.Game.Content.Screens
{
    /// <summary>The two announcements the map makes after a first completion: the bonus levels have opened, and the journey is done.</summary>
    public static class AnnouncementDialogs
    {
        public static (BonusLevelDialog Dialog, RectTransform Card) BonusLevel()
        {
            BonusLevelDialog dialog = null!;
            var card = Ui.Card("Card", Layout.Centre(900f, 800f),
                Ui.Label("Heading", Layout.Top(90f, 70f, 60f), GameTexts.Get(TextIds.Bonus.Title), TextStyle.Heading),
                Ui.Label("Text", Layout.Top(250f, 190f, 80f), GameTexts.Get(TextIds.Bonus.Text), TextStyle.Body),
                Ui.Label("Reward", Layout.Top(100f, 440f, 80f), string.Empty, TextStyle.Heading, out var reward),
                Ui.Button("Continue", Layout.Bottom(Looks.ButtonHeight, 60f, 150f), GameTexts.Get(TextIds.Button.Continue), ButtonStyle.Primary,
                    () => dialog.ContinueClicked(), out var proceed));
            dialog = Ui.Modal<BonusLevelDialog>("Bonus levels", Palette.Shade, card);
            dialog.clickOutsideToClose = true;
            dialog.optionalBackButton = proceed;
            // The Reward label is created empty. This component joins it to the Counter.Hints
            // template, and the dialog is handed the component instead of the label, so the amount
            // can be filled in within the localized wording.
            var hints = reward.sceneObject.AddComponent<LocalizedTemplateText>();
            hints.text = reward;
            hints.localizedTemplate = GameTexts.Get(TextIds.Counter.Hints);
            dialog.hintsEarnedText = hints;
            return (dialog, card);
        }

        public static (GameCompletedDialog Dialog, RectTransform Card) GameCompleted()
        {
            GameCompletedDialog dialog = null!;
            var card = Ui.Card("Card", Layout.Centre(900f, 700f),
                Ui.Label("Heading", Layout.Top(100f, 90f, 60f), GameTexts.Get(TextIds.Completed.Title), TextStyle.Heading),
                Ui.Label("Text", Layout.Top(220f, 230f, 80f), GameTexts.Get(TextIds.Completed.Text), TextStyle.Body),
                Ui.Button("Continue", Layout.Bottom(Looks.ButtonHeight, 70f, 150f), GameTexts.Get(TextIds.Button.Continue), ButtonStyle.Primary,
                    () => dialog.ContinueClicked(), out var proceed));
            dialog = Ui.Modal<GameCompletedDialog>("Game completed", Palette.Shade, card);
            dialog.clickOutsideToClose = true;
            // The Continue button also serves as the dialog's back button, which is why the card
            // passes it out.
            dialog.optionalBackButton = proceed;
            dialog.clip = GameAudio.Fanfare;
            return (dialog, card);
        }
    }
}
