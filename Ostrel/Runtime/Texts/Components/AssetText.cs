using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Texts.Assets;
using Pellgrove.Ostrel.Runtime.Texts.Languages;

namespace Pellgrove.Ostrel.Runtime.Texts.Components
{
    /// <summary>Shows one text asset (a localized text or a fixed number) in the current language.</summary>
    public class AssetText : SimpleText
    {
        public StringableAsset? asset;

        // Authoring preview only; never read while the game runs.
        public bool setTextAutomatically;
        public bool previewText;
        public LanguageEnum previewLanguage;

        public StringableAsset? Asset => asset;

        /// <summary>Shows another asset at once.</summary>
        public void ChangeAsset(StringableAsset newAsset)
        {
            asset = newAsset;
            SetText(LanguageSetting.Current());
        }

        protected override void SetSpecificText(Text target, Language language)
        {
            if (asset is not null)
            {
                target.text = asset.Get(language);
            }
        }
    }
}
