using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Mechanics.Visuals;

namespace Pellgrove.Game.Content.Effects
{
    /// <summary>
    /// The two ripples of a star: a quick, light one for stars taken along the way, and a slower, wider, stronger one
    /// for the stars that finish the level. Distances are in screen heights from the star.
    /// </summary>
    public static class ShockwaveLooks
    {
        public const string ShaderName = "Shockwave";

        public static ShockwaveConfig StarReached() => new("Star ripple")
        {
            duration = 0.75f,
            speedCurve = new AnimationCurve(new Keyframe(0f, 0.02f, 0f, 1.6f), new Keyframe(1f, 0.55f, 0.2f, 0f)),
            magnificationCurve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.12f, 0.38f), new Keyframe(1f, 0f)),
            widthCurve = AnimationCurve.Linear(0f, 0.035f, 1f, 0.06f),
            sharpness = 1.6f,
            tallness = 0.2f,
        };

        public static ShockwaveConfig StarReachedFinal() => new("Last star ripple")
        {
            duration = 1.25f,
            speedCurve = new AnimationCurve(new Keyframe(0f, 0.02f, 0f, 1.5f), new Keyframe(1f, 1.05f, 0.3f, 0f)),
            magnificationCurve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.1f, 0.34f), new Keyframe(0.6f, 0.2f), new Keyframe(1f, 0f)),
            widthCurve = AnimationCurve.Linear(0f, 0.045f, 1f, 0.08f),
            sharpness = 1.4f,
            tallness = 0.35f,
        };

        public static ShockwaveTypeConfig[] Both() => new[]
        {
            new ShockwaveTypeConfig(ShockwaveType.StarReached, StarReached()),
            new ShockwaveTypeConfig(ShockwaveType.StarReachedFinal, StarReachedFinal()),
        };
    }
}
