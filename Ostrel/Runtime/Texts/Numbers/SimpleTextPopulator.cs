/*
 * Writes a counted number into a text component with culture-independent digits; Target checks the
 * component first and names the owner in its exception, which lets DecoratedTextPopulator share
 * the check.
 */
using System.Globalization;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Texts.Numbers
{
    /// <summary>The number alone.</summary>
    public class SimpleTextPopulator : TextPopulator
    {
        public Text text = null!;

        public override void Populate(int value) => Target(text, this).text = value.ToString(CultureInfo.InvariantCulture);

        internal static Text Target(Text text, Component owner) =>
            Alive(text) ? text : throw new BadConfigException(owner.GetType().Name + " on " + owner.sceneObject.name + " has no text");
    }
}
