/*
 * Holds one colour under an asset name, so objects that refer to the same asset read the same
 * value.
 */
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Data.Assets
{
    /// <summary>An authored colour shared by several objects.</summary>
    public class ColorAsset : Asset
    {
        public Color color;

        public ColorAsset(string name, Color color)
            : base(name)
        {
            this.color = color;
        }

        public Color Color => color;
    }
}
