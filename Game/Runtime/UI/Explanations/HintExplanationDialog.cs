using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.UI.Explanations
{
    /// <summary>How hints work, at the first press of the hint button; the hint follows when it closes.</summary>
    public sealed class HintExplanationDialog : Dialog
    {
        public void GotItClicked()
        {
            SetResult(new HintExplanationDialogResult());
            Close();
        }
    }
}
