using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Core.Correlations;
using Pellgrove.Ostrel.Runtime.Devices;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Game.Runtime.Configuration
{
    /// <summary>The framing of a level: the screen area the board must fit, the smallest orthographic size by aspect and the spotlight by the board's radius.</summary>
    public sealed class LevelsCfg : Component
    {
        /// <summary>The area of the screen canvas inside which the board must fit.</summary>
        public RectTransform levelRect = null!;
        public AspectDependentFloat minimumOrthoSizeByAspect = new();
        public Correlation spotlightInnerSizeByRadius = new();
        public Correlation spotlightOuterSizeByRadius = new();

        public RectTransform LevelRect => levelRect ?? throw new BadConfigException("The level rectangle is not set on " + transform.Hierarchy());
    }
}
