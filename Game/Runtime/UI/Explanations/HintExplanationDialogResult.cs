using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.UI.Explanations
{
    /// <summary>The player has read how hints work.</summary>
    public sealed class HintExplanationDialogResult : UiPayload
    {
    }
}
