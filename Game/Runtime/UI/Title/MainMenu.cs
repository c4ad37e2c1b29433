using Pellgrove.Engine;
using Pellgrove.Game.Runtime.UI.Dialogs;
using Pellgrove.Game.Runtime.UI.Explanations;
using Pellgrove.Game.Runtime.UI.Map;
using Pellgrove.Game.Runtime.UI.Settings;
using Pellgrove.Game.Runtime.UI.Consent;
using Pellgrove.Ostrel.Runtime.Integrations.Analytics;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Pellgrove.Ostrel.Runtime.UI.Positioning;

namespace Pellgrove.Game.Runtime.UI.Title
{
    /// <summary>
    /// The title screen: the way to the map, the rules, the settings and the maker's pages. It is the first screen of
    /// a launch without a link, and where Back leads from the map and the settings.
    /// </summary>
    public sealed class MainMenu : Menu
    {
        public SceneObject? rulesButton;
        public UiDependencies uiDependencies = new();

        public override void LaunchedAsInitialMenu()
        {
            base.LaunchedAsInitialMenu();
            PerformCommonInitialization();
            if (!PrivacyChoices.UserHasMadeAnalyticsChoice())
            {
                menus.OpenDialog<AnalyticsConsentDialog>((UiPayload?)null);
            }
        }

        public override void TransitionInStarting(Menu originMenu, UiPayload? payload)
        {
            base.TransitionInStarting(originMenu, payload);
            PerformCommonInitialization();
        }

        public void PerformCommonInitialization()
        {
            if (Alive(rulesButton))
            {
                rulesButton!.SetActive(true);
            }

            uiDependencies.Refresh();
        }

        public void JourneyClicked() => menus.OpenMenu<MapMenu>((UiPayload?)null);

        /// <summary>The rules of every kind of bug.</summary>
        public void RulesClicked() => menus.OpenDialog<RulesDialog>(new RulesDialogPayload(RulesDialogPayload.GetAllBugs()));

        public void SettingsClicked() => menus.OpenMenu<SettingsMenu>((UiPayload?)null);

        public void SocialClicked() => menus.OpenDialog<SocialDialog>((UiPayload?)null);
    }
}
