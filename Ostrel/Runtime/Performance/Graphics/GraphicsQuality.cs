using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Performance.Graphics
{
    /// <summary>Names one of the engine's quality levels, for toggles, fallbacks and the automatic settings.</summary>
    public sealed class GraphicsQuality : Asset
    {
        public readonly string qualityName;

        public GraphicsQuality(string qualityName)
            : base(qualityName)
        {
            this.qualityName = qualityName;
        }

        public string QualityName => qualityName;
    }
}
