using System.Collections.Generic;
using Pellgrove.Ostrel.Runtime.Texts.Languages;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Ostrel.Runtime.UI.Languages
{
    /// <summary>The base of a language screen: its buttons mark the current language when it opens and after every choice.</summary>
    public abstract class AbstractLanguageMenu : Menu
    {
        private readonly List<AbstractLanguageButton> buttons = new();

        public override void TransitionInStarting(Menu originMenu, UiPayload? payload)
        {
            base.TransitionInStarting(originMenu, payload);
            RefreshButtons();
        }

        /// <summary>The game's language screen calls this from each button's click.</summary>
        public void LanguageSelected(AbstractLanguageButton button)
        {
            LanguageSetting.ChangeSelectedLanguage(Language.ForEnum(button.language));
            RefreshButtons();
        }

        private void RefreshButtons()
        {
            buttons.Clear();
            GetComponentsInChildren(false, buttons);
            foreach (var button in buttons)
            {
                button.Refresh();
            }
        }
    }
}
