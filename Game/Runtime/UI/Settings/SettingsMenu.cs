/*
 * Repaints the two audio icons from the audio manager whenever the screen starts to come in and
 * after each toggle click. No on/off state is kept here, so the manager's answer alone decides the
 * colours. The graphics panel is told of the same transition, and the remaining click handlers
 * only open other screens.
 */
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.UI.Title;
using Pellgrove.Ostrel.Runtime.Audio;
using Pellgrove.Ostrel.Runtime.Integrations.Privacy;
using Pellgrove.Ostrel.Runtime.Performance.Graphics;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.UI.Settings
{
    /// <summary>The settings screen: music and sound switches, the graphics, and the ways to the language, privacy and credits screens.</summary>
    public sealed class SettingsMenu : Menu
    {
        public Color audioOnColor = Color.white;
        public Color audioOffColor = Color.gray;
        public Image? musicIcon;
        public Image? effectsIcon;
        public GraphicsPanel? graphicsPanel;

        private GameContextCache c;

        public override void TransitionInStarting(Menu originMenu, UiPayload? payload)
        {
            base.TransitionInStarting(originMenu, payload);
            RefreshAudioIcons();
            if (Alive(graphicsPanel))
            {
                graphicsPanel!.TransitionInStarting();
            }
        }

        public void RefreshAudioIcons()
        {
            var audio = c.Get.AudioManager;
            Paint(musicIcon, audio.IsMusicEnabled());
            Paint(effectsIcon, audio.AreEffectsEnabled());
        }

        public void ToggleMusicClicked()
        {
            c.Get.AudioManager.ToggleMusicEnabled(AudioTransitionType.Smooth);
            // Comes after the toggle because the icons are read back from the manager; painting
            // first would show the state from before the click.
            RefreshAudioIcons();
        }

        public void ToggleEffectsClicked()
        {
            c.Get.AudioManager.ToggleEffectsEnabled(AudioTransitionType.Instant);
            RefreshAudioIcons();
        }

        /// <summary>
        /// The cast gives the bare null a type, so that the overload taking a payload is chosen;
        /// PrivacyClicked passes transition parameters instead.
        /// </summary>
        public void LanguagesClicked() => menus.OpenMenu<LanguageMenu>((UiPayload?)null);

        public void CreditsClicked() => menus.OpenMenu<CreditsMenu>((UiPayload?)null);

        /// <summary>The privacy screen goes back to the settings when it is left.</summary>
        public void PrivacyClicked() => menus.OpenMenu<PrivacyMenu>(new MenuTransitionParameters { setParentMenu = true });

        public void BackClicked() => menus.OpenMenu<MainMenu>((UiPayload?)null);

        /// <summary>
        /// An icon that is unset or no longer alive is skipped, so the switches work without it.
        /// </summary>
        private void Paint(Image? icon, bool on)
        {
            if (Alive(icon))
            {
                icon!.color = on ? audioOnColor : audioOffColor;
            }
        }
    }
}
