using Pellgrove.Engine;

namespace Pellgrove.Game.Runtime.Mechanics.Visuals
{
    /// <summary>How one kind of shockwave ripples out: its length, and its curves over the ripple's progress 0 to 1.</summary>
    public sealed class ShockwaveConfig : Asset
    {
        public float duration = 1f;

        /// <summary>How far the ring has travelled, in screen heights.</summary>
        public AnimationCurve speedCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);

        /// <summary>How strongly the ring bends the picture.</summary>
        public AnimationCurve magnificationCurve = AnimationCurve.Linear(0f, 1f, 1f, 0f);

        /// <summary>How wide the ring is, in screen heights.</summary>
        public AnimationCurve widthCurve = AnimationCurve.Linear(0f, 0.05f, 1f, 0.05f);

        public float sharpness = 1f;
        public float tallness;

        public ShockwaveConfig(string name)
            : base(name)
        {
        }

        public float Duration => duration;

        public AnimationCurve SpeedCurve => speedCurve;

        public AnimationCurve MagnificationCurve => magnificationCurve;

        public AnimationCurve WidthCurve => widthCurve;

        public float Sharpness => sharpness;

        public float Tallness => tallness;
    }
}
