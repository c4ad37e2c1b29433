using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.UI.Consent
{
    /// <summary>The consent dialog's answer to the screen under it: the choice is made, whichever it was.</summary>
    public sealed class AnalyticsConsentDialogResult : UiPayload
    {
    }
}
