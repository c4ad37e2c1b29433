using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Transforms;

namespace Pellgrove.Ostrel.Runtime.Animation.Sequences
{
    /// <summary>One part of a sequence: a local position, rotation or scale driven on some axes from one value to another.</summary>
    [Serializable]
    public sealed class SequenceSubAnimation
    {
        public TransformationType type;
        public Axes axes = Axes.XYZ;
        public float duration = 1f;
        public float zeroValue;
        public float oneValue = 1f;
        public bool relativeValues;
        public AnimationCurve curve = AnimationCurve.Linear(0f, 0f, 1f, 1f);

        /// <summary>The named axes take the value (added to, or multiplying, the start when relative); the others keep theirs.</summary>
        public void ApplyCurveProgress(SequenceAnimationTarget target, float progress)
        {
            float v = zeroValue + (oneValue - zeroValue) * progress;
            var t = target.transform;
            var start = target.startValues;
            switch (type)
            {
                case TransformationType.Position:
                    t.localPosition = AxisValues.Add(t.localPosition, axes, v, relativeValues ? start.localPosition : Vector3.Zero);
                    break;
                case TransformationType.Rotation:
                    t.localRotation = Rotations.Euler(AxisValues.Add(t.localEulerAngles, axes, v, relativeValues ? start.localEulerAngles : Vector3.Zero));
                    break;
                case TransformationType.Scale:
                    t.localScale = AxisValues.Multiply(t.localScale, axes, v, relativeValues ? start.localScale : Vector3.One);
                    break;
                default:
                    throw new Events.Exceptions.UnrecognizedValueException(type);
            }
        }
    }
}
