using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.UI.Explanations
{
    /// <summary>The player has seen where the hint button is.</summary>
    public sealed class HintDiscoveryDialogResult : UiPayload
    {
    }
}
