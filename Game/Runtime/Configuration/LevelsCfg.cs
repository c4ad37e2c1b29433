using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Core.Correlations;
using Pellgrove.Ostrel.Runtime.Devices;

namespace Pellgrove.Game.Runtime.Configuration
{
    /// <summary>The framing of a level: the smallest orthographic size by aspect and the spotlight by the board's radius.</summary>
    public sealed class LevelsCfg : Component
    {
        public AspectDependentFloat minimumOrthoSizeByAspect = new();
        public Correlation spotlightInnerSizeByRadius = new();
        public Correlation spotlightOuterSizeByRadius = new();
    }
}
