using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Ostrel.Runtime.Persistence;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.UI.Consent
{
    /// <summary>
    /// Asks the player whether the game may record a few milestones for analytics. Either answer is kept by the online
    /// services (the ads intent stays as it was), the game's version is noted beside it, and the dialog closes with
    /// its result, so the screen under it goes on.
    /// </summary>
    public class AnalyticsConsentDialog : Dialog
    {
        public GameContextCache c;

        public void AcceptClicked() => SetConsentStateAndClose(OnlineServices.current.consent.Read().WithAnalytics(ConsentIntent.Granted));

        public void DeclineClicked() => SetConsentStateAndClose(OnlineServices.current.consent.Read().WithAnalytics(ConsentIntent.Denied));

        public void SetConsentStateAndClose(ConsentState state)
        {
            OnlineServices.current.consent.Replace(state);
            OstrelPrefs.SetString(OstrelPrefs.KeyPrivacyDecisionVersion, Application.version, true);
            SetResult(new AnalyticsConsentDialogResult());
            Close();
        }

        public void PrivacyPolicyClicked() => c.Get.External.OpenPellgrovePrivacyPolicy();
    }
}
