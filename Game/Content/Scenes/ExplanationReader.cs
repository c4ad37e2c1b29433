using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.UI.Explanations;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Content.Scenes
{
    /// <summary>
    /// For the scenes that play a level by themselves: the explanations the game screen shows before its level takes
    /// touches (a kind of bug met for the first time, the hint button) are read for a moment and answered with "Got it!",
    /// as a player does, so the level goes on. The analytics question is left to the person at the keyboard: that
    /// choice is the player's own.
    /// </summary>
    public sealed class ExplanationReader : Component
    {
        public float readingSeconds = 1.2f;

        private GameContextCache c;
        private float read;

        protected override void Update()
        {
            var menus = c.Get.Menus;
            var dialog = menus.CurrentDialog;
            if (menus.CurrentState != Menus.State.Idle || dialog is not (FeatureExplanationDialog or HintDiscoveryDialog))
            {
                read = 0f;
                return;
            }

            read += Time.deltaTime;
            if (read < readingSeconds)
            {
                return;
            }

            read = 0f;
            if (dialog is FeatureExplanationDialog features)
            {
                features.GotItClicked();
            }
            else
            {
                ((HintDiscoveryDialog)dialog).GotItClicked();
            }
        }
    }
}
