namespace Pellgrove.Ostrel.Runtime.Texts.Assets
{
    /// <summary>A term the translation tool keeps the same in every text that uses it; readable like any localized text.</summary>
    public class GlossaryTextAsset : TranslatedTextAsset
    {
        public GlossaryTextAsset(string name)
            : base(name)
        {
        }
    }
}
