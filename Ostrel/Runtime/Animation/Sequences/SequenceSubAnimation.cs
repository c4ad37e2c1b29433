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
                    t.localPosition = Set(t.localPosition, start.localPosition, v, Offset.Add);
                    break;
                case TransformationType.Rotation:
                    t.localRotation = Rotations.Euler(Set(t.localEulerAngles, start.localEulerAngles, v, Offset.Add));
                    break;
                case TransformationType.Scale:
                    t.localScale = Set(t.localScale, start.localScale, v, Offset.Multiply);
                    break;
                default:
                    throw new Events.Exceptions.UnrecognizedValueException(type);
            }
        }

        private Vector3 Set(Vector3 current, Vector3 start, float v, Offset offset)
        {
            if (axes.IncludesX())
            {
                current.X = Combine(start.X, v, offset);
            }

            if (axes.IncludesY())
            {
                current.Y = Combine(start.Y, v, offset);
            }

            if (axes.IncludesZ())
            {
                current.Z = Combine(start.Z, v, offset);
            }

            return current;
        }

        private float Combine(float start, float v, Offset offset) => offset == Offset.Multiply
            ? (relativeValues ? start : 1f) * v
            : (relativeValues ? start : 0f) + v;

        private enum Offset
        {
            Add = 0,
            Multiply = 1,
        }
    }
}
