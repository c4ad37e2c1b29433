/*
 * Writes a counted number into a text component between two fixed strings, with
 * culture-independent digits, relying on SimpleTextPopulator's check to throw when the component
 * is not alive.
 */
using System.Globalization;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Texts.Numbers
{
    /// <summary>The number between a fixed prefix and suffix ("x3", "+25").</summary>
    public class DecoratedTextPopulator : TextPopulator
    {
        public Text text = null!;
        public string prefix = string.Empty;
        public string suffix = string.Empty;

        public override void Populate(int value) =>
            SimpleTextPopulator.Target(text, this).text = prefix + value.ToString(CultureInfo.InvariantCulture) + suffix;
    }
}
