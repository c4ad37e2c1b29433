using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Data.Assets
{
    /// <summary>A named identifier; its asset name is the identifier, and two are the same when they are the same asset.</summary>
    public class IdentifierAsset : Asset
    {
        public IdentifierAsset(string name)
            : base(name)
        {
        }
    }
}
