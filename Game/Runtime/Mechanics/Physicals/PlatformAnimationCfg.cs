using System;
using Pellgrove.Engine;

namespace Pellgrove.Game.Runtime.Mechanics.Physicals
{
    /// <summary>The flip of a platform whose stars a bug stack reaches: how far it turns, how the bugs shrink, when the stars change.</summary>
    [Serializable]
    public sealed class PlatformAnimationCfg
    {
        public int totalRotation;
        public AnimationCurve platformRotationCurve = new();
        public AnimationCurve bugScaleCurve = new();
        public float replaceStarsAtRotationProgress;
        public float duration;
    }
}
