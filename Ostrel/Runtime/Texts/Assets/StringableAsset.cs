using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Texts.Languages;

namespace Pellgrove.Ostrel.Runtime.Texts.Assets
{
    /// <summary>Anything a text component can show: a localized text or a fixed number.</summary>
    public abstract class StringableAsset : Asset
    {
        protected StringableAsset(string name)
            : base(name)
        {
        }

        public abstract string Get(Language language);
    }
}
