using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Texts.Languages;

namespace Pellgrove.Ostrel.Runtime.Texts.Components
{
    /// <summary>
    /// Gives a text another font size in the languages listed (a long German word, dense Thai), and its own size
    /// back in every other. It follows a language change when its template text redraws, not by itself.
    /// </summary>
    public class FontSizeOverrides : Component
    {
        public Text text = null!;
        public FontSizePerLanguage fontSizePerLanguage = new();

        private bool originalMemorized;
        private float originalFontSize;

        public void Refresh()
        {
            if (!Alive(text))
            {
                throw new BadConfigException("FontSizeOverrides on " + sceneObject.Hierarchy() + " has no text");
            }

            if (!originalMemorized)
            {
                originalFontSize = text.fontSize;
                originalMemorized = true;
            }

            var language = LanguageSetting.Current().enumValue;
            text.fontSize = fontSizePerLanguage.HasInput(language) ? fontSizePerLanguage.GetOutput(language) : originalFontSize;
        }
    }
}
