using System;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Data.Curves.Definition
{
    /// <summary>An authored curve whose value 0 maps to <see cref="zeroValue"/> and 1 to <see cref="oneValue"/>.</summary>
    [Serializable]
    public class ValuedAnimationCurve
    {
        public AnimationCurve curve = new();
        public float zeroValue;
        public float oneValue;

        public bool IsNotEmpty() => curve.length > 0;

        public float Evaluate(float progress) => zeroValue + curve.Evaluate(progress) * (oneValue - zeroValue);
    }
}
