using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Texts.Languages;
using Pellgrove.Ostrel.Runtime.UI.Positioning;

namespace Pellgrove.Ostrel.Runtime.Texts.Components
{
    /// <summary>A text drawn once at creation that redraws itself within a frame of a language change, re-centring the rows it sits in.</summary>
    public abstract class SimpleText : Component
    {
        public Text? text;

        private Language? currentLanguage;

        public void RefreshIfNecessary()
        {
            var language = LanguageSetting.Current();
            if (language != currentLanguage)
            {
                SetText(language);
            }
        }

        protected abstract void SetSpecificText(Text target, Language language);

        protected void SetText(Language language)
        {
            text = GetComponent<Text>() ?? throw new BadConfigException(
                "No text component was found for the " + GetType().Name + " on " + sceneObject.Hierarchy());
            currentLanguage = language;
            SetSpecificText(text, language);

            // A row whose text changed width is centred again, always (a template text only when asked).
            CenterChildren.RefreshAncestors(sceneObject);
        }

        protected override void Awake() => SetText(LanguageSetting.Current());

        protected override void Update() => RefreshIfNecessary();
    }
}
