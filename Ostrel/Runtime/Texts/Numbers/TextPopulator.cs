using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Texts.Numbers
{
    /// <summary>How a counted whole number becomes the text on screen.</summary>
    public abstract class TextPopulator : Component
    {
        public abstract void Populate(int value);
    }
}
