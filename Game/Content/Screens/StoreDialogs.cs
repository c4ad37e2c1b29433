/*
 * Builds two modal dialogs, the request for a rating and the list of the maker's pages, and
 * returns each with its card so that the caller can reach both. The two methods work in the same
 * order: first the card with its buttons, then the dialog around that card, and last the dialog's
 * ways of closing. The buttons only forward clicks to the dialog's own methods. Their wording
 * comes from GameTexts by id, while the network names are written here.
 */
using Pellgrove.Engine;
using Pellgrove.Game.Content.Texts;
using Pellgrove.Game.Content.UI;
using Pellgrove.Game.Runtime.UI.Dialogs;

namespace Pellgrove.Game.Content.Screens
{
    /// <summary>The dialogs that lead out of the game: the rating asked for after some levels, and the maker's pages.</summary>
    public static class StoreDialogs
    {
        public static (RateDialog Dialog, RectTransform Card) Rate()
        {
            // The click handlers below capture this variable and not its present value, so they
            // reach the dialog that is assigned once the card exists. The null is never seen as
            // long as nobody clicks before that assignment.
            RateDialog dialog = null!;
            var card = Ui.Card("Card", Layout.Centre(900f, 700f),
                Ui.Label("Heading", Layout.Top(100f, 70f, 60f), GameTexts.Get(TextIds.Rate.Title), TextStyle.Heading),
                Ui.Label("Text", Layout.Top(160f, 190f, 80f), GameTexts.Get(TextIds.Rate.Text), TextStyle.Body),
                Ui.Button("Rate", Layout.Bottom(Looks.ButtonHeight, 200f, 130f), GameTexts.Get(TextIds.Button.Rate), ButtonStyle.Primary,
                    () => dialog.RateClicked()),
                Ui.Button("Later", Layout.Bottom(110f, 60f, 200f), GameTexts.Get(TextIds.Button.MaybeLater), ButtonStyle.Quiet,
                    () => dialog.MaybeLaterClicked(), out var later));
            // Ui.Modal needs the finished card, so the dialog can only be made after the buttons
            // that call it.
            dialog = Ui.Modal<RateDialog>("Rate", Palette.Shade, card);
            dialog.clickOutsideToClose = true;
            dialog.optionalBackButton = later;
            return (dialog, card);
        }

        public static (SocialDialog Dialog, RectTransform Card) Social()
        {
            SocialDialog dialog = null!;
            // The grid's two columns fit the card exactly: 2 × 340 + 40 between them is 720, and
            // 900 less 90 on each side is 720 too. Six networks make three rows, 3 × 110 + 2 × 34
            // = 398 high, so a seventh would need a fourth row and 144 more.
            var card = Ui.Card("Card", Layout.Centre(900f, 1150f),
                Ui.Label("Heading", Layout.Top(100f, 60f, 60f), GameTexts.Get(TextIds.Social.Title), TextStyle.Heading),
                Ui.Label("Text", Layout.Top(130f, 170f, 80f), GameTexts.Get(TextIds.Social.Text), TextStyle.Body),
                Ui.Grid("Networks", Layout.Fill(90f, 330f, 90f, 360f), new System.Numerics.Vector2(340f, 110f), new System.Numerics.Vector2(40f, 34f), 2,
                    Network("Discord", () => dialog.DiscordClicked()),
                    Network("YouTube", () => dialog.YouTubeClicked()),
                    Network("TikTok", () => dialog.TikTokClicked()),
                    Network("Instagram", () => dialog.InstagramClicked()),
                    Network("Facebook", () => dialog.FacebookClicked()),
                    Network("X", () => dialog.XClicked())),
                Ui.Button("Rate", Layout.Bottom(Looks.ButtonHeight, 200f, 130f), GameTexts.Get(TextIds.Button.Rate), ButtonStyle.Primary,
                    () => dialog.RateClicked()),
                Ui.Button("Close", Layout.Bottom(110f, 60f, 220f), GameTexts.Get(TextIds.Button.Close), ButtonStyle.Quiet,
                    () => dialog.CloseClicked(), out var close));
            dialog = Ui.Modal<SocialDialog>("Social", Palette.Shade, card);
            dialog.clickOutsideToClose = true;
            dialog.optionalBackButton = close;
            return (dialog, card);
        }

        // The networks' names are their own in every language.
        private static RectTransform Network(string name, System.Action onClick) =>
            Ui.Button(name, Layout.Sized(340f, 110f), name, ButtonStyle.Secondary, onClick);
    }
}
