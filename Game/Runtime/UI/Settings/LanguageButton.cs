using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.UI.Languages;

namespace Pellgrove.Game.Runtime.UI.Settings
{
    /// <summary>One language on the language screen, in its own name, coloured while it is the current one.</summary>
    public sealed class LanguageButton : AbstractLanguageButton
    {
        public LanguageMenu languageMenu = null!;
        public Image? image;
        public Color standardColor = Color.white;
        public Color selectedColor = Color.white;

        public void Clicked() => (languageMenu ?? throw new BadConfigException("The language button " + name + " has no language screen")).LanguageSelected(this);

        protected override void RefreshVisuals(bool selected)
        {
            if (Alive(image))
            {
                image!.color = selected ? selectedColor : standardColor;
            }
        }
    }
}
