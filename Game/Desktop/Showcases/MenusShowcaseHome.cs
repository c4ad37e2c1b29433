using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Desktop.Showcases
{
    /// <summary>The first screen of the menus showcase: it says what the last dialog answered.</summary>
    public sealed class MenusShowcaseHome : Menu
    {
        public Text status = null!;

        public override void DialogTransitionOutDoneAndMenuInteractive(UiPayload dialogResult)
        {
            base.DialogTransitionOutDoneAndMenuInteractive(dialogResult);
            if (dialogResult is HintOfferResult offer)
            {
                status.text = offer.claimed ? "A hint is waiting for you" : "Maybe another time";
            }
        }
    }
}
