using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.UI.Game
{
    // What the game screen asks of the device services: the player's analytics choice and the completion event.
    public sealed partial class GameMenu
    {
        private static bool ShouldAskForConsent() => false;

        private void OpenConsentDialog()
        {
        }

        private static bool ConsentAnswered(UiPayload? result) => false;

        private static void RecordFirstCompletion(GameParameters parameters, bool firstCompletion)
        {
        }
    }
}
