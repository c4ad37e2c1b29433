namespace Pellgrove.Ostrel.Runtime.Data.Curves.Core
{
    /// <summary>An easing of progress 0..1; progress outside that range is passed on unchanged.</summary>
    public abstract class Curve
    {
        public static readonly Curve Linear = new LinearCurve();
        public static readonly Curve SineIn = new SineInCurve();
        public static readonly Curve SineOut = new SineOutCurve();
        public static readonly Curve SineInOut = new SineInOutCurve();

        public abstract float GetValue(float progress);

        /// <summary>A curve whose value at p is this curve's value at 1 − p.</summary>
        public virtual Curve Reverse() => new ReversedCurve(this);
    }
}
