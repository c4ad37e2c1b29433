/*
 * Turns the result of a closed dialog into a line of status text and, for a claimed hint, plays
 * the counter up by one. The consent result is told apart first, then the hint offer.
 */
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.UI.Consent;
using Pellgrove.Ostrel.Runtime.Integrations.Analytics;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Pellgrove.Ostrel.Runtime.UI.Widgets;

namespace Pellgrove.Game.Desktop.Showcases
{
    /// <summary>
    /// The first screen of the menus showcase: it says what the hint offer and the consent dialog answered and counts a
    /// claimed hint in.
    /// </summary>
    public sealed class MenusShowcaseHome : Menu
    {
        public Text status = null!;
        public ResourceCounter hints = null!;
        public int hintCount = 3;

        public override void DialogTransitionOutDoneAndMenuInteractive(UiPayload dialogResult)
        {
            base.DialogTransitionOutDoneAndMenuInteractive(dialogResult);
            if (dialogResult is AnalyticsConsentDialogResult)
            {
                // The wording follows the choice PrivacyChoices reports; the result's type only
                // tells which dialog closed.
                status.text = PrivacyChoices.UserOptedOutOfAnalytics() ? "No milestones will be noted" : "Thanks! Milestones are noted on this computer";
                return;
            }

            if (dialogResult is not HintOfferResult offer)
            {
                // A null result ends here too, with the status text left as it was.
                return;
            }

            if (offer.claimed)
            {
                // The counter gets both totals before the field moves on: a first claim runs from
                // 3 to 4.
                hints.StartSequence(hintCount, hintCount + 1);
                hintCount++;
                status.text = "A hint is waiting for you";
            }
            else
            {
                status.text = "Maybe another time";
            }
        }
    }
}
