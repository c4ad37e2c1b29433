using Pellgrove.Game.Runtime.Integrations;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.UI.Consent;
using Pellgrove.Ostrel.Runtime.Integrations.Analytics;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.UI.Game
{
    // What the game screen asks of the device services: the player's analytics choice and the completion event.
    public sealed partial class GameMenu
    {
        private static bool ShouldAskForConsent() => !PrivacyChoices.UserHasMadeAnalyticsChoice();

        private void OpenConsentDialog() => menus.OpenDialog<AnalyticsConsentDialog>((UiPayload?)null);

        private static bool ConsentAnswered(UiPayload? result) => result is AnalyticsConsentDialogResult;

        // Only a built-in level's first completion is counted; the player's own and received levels never are.
        private void RecordFirstCompletion(GameParameters parameters, bool firstCompletion)
        {
            if (firstCompletion && parameters.Level is DevLevel devLevel)
            {
                c.Get.Analytics.Record(new LevelCompletedEvent(devLevel.id));
            }
        }
    }
}
