using Pellgrove.Game.Runtime.Global;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.UI.Dialogs
{
    /// <summary>Asks for a rating in the store; the game counts as rated once the player comes back from there.</summary>
    public sealed class RateDialog : Dialog
    {
        private GameContextCache c;

        public void RateClicked()
        {
            RateFromDialog.Rate(c.Get);
            Close();
        }

        public void MaybeLaterClicked() => Close();
    }
}
