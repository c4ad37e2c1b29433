/*
 * Collects four one-way signals from GameEvents and answers them with a single
 * GameEvents.LevelReady call. Each handler sets its own flag and then runs the same check, so
 * whichever signal arrives last triggers the event. The flags are never cleared, so one instance
 * can raise the event only once. Signals are heard only between OnEnable and OnDisable, but flags
 * gathered before a disable are kept.
 */
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Mechanics.Events;

namespace Pellgrove.Game.Runtime.Mechanics.Levels
{
    /// <summary>
    /// Opens a freshly started level for touches once the board has appeared and the game screen's consent, explanation
    /// and hint-discovery steps are behind it, whatever their order. The level-ready event comes once per level.
    /// </summary>
    public sealed class LevelReadiness : Component
    {
        private bool levelFinishedMaterializing;
        private bool userPrivacyChoiceReceived;
        private bool featuresExplained;
        private bool hintDiscoveryResolved;
        private bool levelReadyRaised;

        public bool LevelReadyRaised => levelReadyRaised;

        protected override void OnEnable()
        {
            GameEvents.OnLevelFinishedMaterializing += HandleLevelFinishedMaterializing;
            GameEvents.OnUserPrivacyChoiceReceived += HandleUserPrivacyChoiceReceived;
            GameEvents.OnFeaturesExplained += HandleFeaturesExplained;
            GameEvents.OnHintDiscoveryResolved += HandleHintDiscoveryResolved;
        }

        protected override void OnDisable()
        {
            // Must mirror OnEnable handler for handler; a subscription left behind would keep this
            // component reachable and still called after it is disabled.
            GameEvents.OnLevelFinishedMaterializing -= HandleLevelFinishedMaterializing;
            GameEvents.OnUserPrivacyChoiceReceived -= HandleUserPrivacyChoiceReceived;
            GameEvents.OnFeaturesExplained -= HandleFeaturesExplained;
            GameEvents.OnHintDiscoveryResolved -= HandleHintDiscoveryResolved;
        }

        private void HandleLevelFinishedMaterializing()
        {
            levelFinishedMaterializing = true;
            ConsiderRaisingLevelReady();
        }

        private void HandleUserPrivacyChoiceReceived()
        {
            userPrivacyChoiceReceived = true;
            ConsiderRaisingLevelReady();
        }

        private void HandleFeaturesExplained()
        {
            featuresExplained = true;
            ConsiderRaisingLevelReady();
        }

        private void HandleHintDiscoveryResolved()
        {
            hintDiscoveryResolved = true;
            ConsiderRaisingLevelReady();
        }

        private void ConsiderRaisingLevelReady()
        {
            if (levelReadyRaised || !levelFinishedMaterializing || !userPrivacyChoiceReceived || !featuresExplained || !hintDiscoveryResolved)
            {
                return;
            }

            // Set before the event goes out, so a subscriber that reads LevelReadyRaised or sets
            // off another of the four signals already finds it true, and no second event follows.
            levelReadyRaised = true;
            GameEvents.LevelReady();
        }
    }
}
