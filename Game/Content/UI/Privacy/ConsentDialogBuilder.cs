using Pellgrove.Engine;
using Pellgrove.Game.Content.Texts;
using Pellgrove.Game.Runtime.UI.Consent;

namespace Pellgrove.Game.Content.UI.Privacy
{
    /// <summary>
    /// The question whether the game may note a few milestones: what it would note and where it keeps them, the way to
    /// the privacy policy, and the two answers. It closes only through an answer.
    /// </summary>
    public static class ConsentDialogBuilder
    {
        private const float CardHeight = 1160f;

        /// <summary>The dialog over a shade; <paramref name="card"/> is what its opening animates.</summary>
        public static AnalyticsConsentDialog Build(out RectTransform card)
        {
            AnalyticsConsentDialog dialog = null!;
            card = Ui.Card("Card", Layout.Centre(920f, CardHeight),
                Ui.Label("Heading", Layout.Top(170f, 50f, 60f), GameTexts.Get(TextIds.Consent.Title), TextStyle.Heading),
                Ui.Label("Text", Layout.Fill(70f, 240f, 70f, 400f), GameTexts.Get(TextIds.Consent.Body), TextStyle.Body),
                Ui.Button("Privacy policy", Layout.Bottom(100f, 250f, 50f), GameTexts.Get(TextIds.Privacy.Policy), ButtonStyle.Quiet,
                    () => dialog.PrivacyPolicyClicked()),
                Ui.Button("Decline", Layout.TopLeft(70f, CardHeight - 64f - Looks.ButtonHeight, 370f, Looks.ButtonHeight),
                    GameTexts.Get(TextIds.Button.Decline), ButtonStyle.Quiet, () => dialog.DeclineClicked()),
                Ui.Button("Accept", Layout.TopRight(70f, CardHeight - 64f - Looks.ButtonHeight, 370f, Looks.ButtonHeight),
                    GameTexts.Get(TextIds.Button.Accept), ButtonStyle.Primary, () => dialog.AcceptClicked()));
            dialog = Ui.Modal<AnalyticsConsentDialog>("Analytics consent", Palette.Shade, card);
            return dialog;
        }
    }
}
