using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Ostrel.Runtime.UI.Widgets
{
    /// <summary>
    /// A button that takes presses only when its screen wants it to and its filter allows input: one filtered by
    /// the menu wall is not pressable during a change of screen or while a dialog is open.
    /// </summary>
    public class StatefulButton : Component
    {
        public Button button = null!;
        public InputFilter? inputFilter;
        public bool mainInteractableState = true;

        public void SetMainInteractableState(bool interactable)
        {
            mainInteractableState = interactable;
            Refresh();
        }

        public void Refresh()
        {
            if (!Alive(button))
            {
                throw new BadConfigException("Stateful button without a button: " + this.Hierarchy());
            }

            bool wanted = mainInteractableState && (!Alive(inputFilter) || inputFilter!.AllowsInput());
            if (button.interactable != wanted)
            {
                button.interactable = wanted;
            }
        }

        protected override void Update() => Refresh();
    }
}
