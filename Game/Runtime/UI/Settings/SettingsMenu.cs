using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.UI.Title;
using Pellgrove.Ostrel.Runtime.Audio;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.UI.Settings
{
    /// <summary>The settings screen: music and sound switches, and the ways to the language and credits screens.</summary>
    public sealed class SettingsMenu : Menu
    {
        public Color audioOnColor = Color.white;
        public Color audioOffColor = Color.gray;
        public Image? musicIcon;
        public Image? effectsIcon;

        private GameContextCache c;

        public override void TransitionInStarting(Menu originMenu, UiPayload? payload)
        {
            base.TransitionInStarting(originMenu, payload);
            RefreshAudioIcons();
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
            RefreshAudioIcons();
        }

        public void ToggleEffectsClicked()
        {
            c.Get.AudioManager.ToggleEffectsEnabled(AudioTransitionType.Instant);
            RefreshAudioIcons();
        }

        public void LanguagesClicked() => menus.OpenMenu<LanguageMenu>((UiPayload?)null);

        public void CreditsClicked() => menus.OpenMenu<CreditsMenu>((UiPayload?)null);

        public void BackClicked() => menus.OpenMenu<MainMenu>((UiPayload?)null);

        private void Paint(Image? icon, bool on)
        {
            if (Alive(icon))
            {
                icon!.color = on ? audioOnColor : audioOffColor;
            }
        }
    }
}
