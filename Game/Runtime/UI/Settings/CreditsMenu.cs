using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.UI.Settings
{
    /// <summary>Who made the game; a way back to the settings.</summary>
    public sealed class CreditsMenu : Menu
    {
        public void BackClicked() => menus.OpenMenu<SettingsMenu>((UiPayload?)null);
    }
}
