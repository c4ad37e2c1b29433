using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.UI.Explanations
{
    /// <summary>Every new kind was shown.</summary>
    public sealed class FeatureExplanationDialogResult : UiPayload
    {
    }
}
