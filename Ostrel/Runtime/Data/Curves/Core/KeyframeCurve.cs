using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Data.Curves.Core
{
    /// <summary>An authored engine animation curve used as an easing.</summary>
    public class KeyframeCurve : Curve
    {
        private readonly AnimationCurve animationCurve;

        public KeyframeCurve(AnimationCurve animationCurve)
        {
            this.animationCurve = animationCurve;
        }

        public override float GetValue(float progress) => animationCurve.Evaluate(progress);
    }
}
