using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Texts.Languages;

namespace Pellgrove.Ostrel.Runtime.UI.Languages
{
    /// <summary>A button of the language screen: labelled with its language's own name, marked while that language is current.</summary>
    public abstract class AbstractLanguageButton : Component
    {
        public LanguageEnum language;
        public Text text = null!;

        public void Refresh()
        {
            if (!EngineObject.Alive(text))
            {
                throw new BadConfigException("Language button " + name + " has no text");
            }

            text.text = Language.ForEnum(language).localName;
            RefreshVisuals(LanguageSetting.Current().enumValue == language);
        }

        public LanguageEnum GetLanguage() => language;

        protected abstract void RefreshVisuals(bool selected);
    }
}
