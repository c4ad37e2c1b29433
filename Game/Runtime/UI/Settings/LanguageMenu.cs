using Pellgrove.Ostrel.Runtime.UI.Languages;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.UI.Settings
{
    /// <summary>The language screen: one button per language; the choice applies at once and is kept.</summary>
    public sealed class LanguageMenu : AbstractLanguageMenu
    {
        public void BackClicked() => menus.OpenMenu<SettingsMenu>((UiPayload?)null);
    }
}
