using System;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Extensions
{
    public static class XAnimationCurve
    {
        public static bool IsNotEmpty(this AnimationCurve curve) => curve.length > 0;

        /// <summary>
        /// The value at <paramref name="time"/> of a move from zeroValue to oneValue lasting <paramref name="duration"/>,
        /// eased by the curve (a curve without keys leaves the move linear). A duration of 0 or less stands at the end.
        /// </summary>
        public static float GetValue(this AnimationCurve curve, float time, float duration, float zeroValue, float oneValue)
        {
            float progress = duration <= 0f ? 1f : Mathf.Clamp01(time / duration);
            float eased = curve.IsNotEmpty() ? curve.Evaluate(progress) : progress;
            return zeroValue + (oneValue - zeroValue) * eased;
        }

        /// <summary>
        /// <see cref="GetValue"/> rounded to the nearest integer, halves to even; a value past the int range or not
        /// finite is refused with an <see cref="OverflowException"/>.
        /// </summary>
        public static int GetValueRounded(this AnimationCurve curve, float timeProgress, float duration, float zeroValue, float oneValue)
        {
            double value = curve.GetValue(timeProgress, duration, zeroValue, oneValue);
            return XDouble.ToInt(Math.Round(value, MidpointRounding.ToEven), value);
        }
    }
}
