/*
 * Formats its number in the invariant culture on each Get and ignores the language argument, so a
 * changed value shows only when the text is requested again.
 */
using System.Globalization;
using Pellgrove.Ostrel.Runtime.Texts.Languages;

namespace Pellgrove.Ostrel.Runtime.Texts.Assets
{
    /// <summary>An authored whole number, shown the same in every language.</summary>
    public class IntegerAsset : StringableAsset
    {
        public int value;

        public IntegerAsset(string name, int value = 0)
            : base(name)
        {
            this.value = value;
        }

        public int GetValue() => value;

        public override string Get(Language language) => value.ToString(CultureInfo.InvariantCulture);
    }
}
