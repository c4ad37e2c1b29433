using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Mechanics.Physicals;

namespace Pellgrove.Game.Content.Units
{
    /// <summary>How a platform flips when its stars are taken: half over when none are left, all the way round when some remain.</summary>
    public static class PlatformFlips
    {
        public static PlatformAnimationCfg LastStars() => new()
        {
            totalRotation = 180,
            duration = 0.7f,
            platformRotationCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f),
            bugScaleCurve = AnimationCurve.EaseInOut(0f, 1f, 0.7f, 0f),
            replaceStarsAtRotationProgress = 0.5f,
        };

        public static PlatformAnimationCfg StarsRemain() => new()
        {
            totalRotation = 360,
            duration = 0.9f,
            platformRotationCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f),
            bugScaleCurve = AnimationCurve.EaseInOut(0f, 1f, 0.5f, 0f),

            // Half way round the new count faces down, out of sight, when the model changes.
            replaceStarsAtRotationProgress = 0.5f,
        };
    }
}
