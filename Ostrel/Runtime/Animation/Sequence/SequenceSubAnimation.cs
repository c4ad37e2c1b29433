/*
 * Turns a progress into a value between zeroValue and oneValue and hands it, with the target's
 * start and current local vectors, to the transformation type, which applies it.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Transforms;

namespace Pellgrove.Ostrel.Runtime.Animation.Sequence
{
    /// <summary>One change that a sequence plays on each of its targets, from the target's own start.</summary>
    [Serializable]
    public class SequenceSubAnimation
    {
        public TransformationType type;
        public Axes axes;
        public float duration = 1f;
        public float zeroValue;
        public float oneValue = 1f;
        public bool relativeValues;
        public AnimationCurve curve = AnimationCurve.Linear(0f, 0f, 1f, 1f);

        /// <summary>
        /// Reads neither curve nor duration, so progress is used linearly and unclamped: from 2 to
        /// 6, a progress of 1.25 gives 7.
        /// </summary>
        public void ApplyCurveProgress(SequenceAnimationTarget target, float progress)
        {
            float value = zeroValue + (oneValue - zeroValue) * progress;
            var transform = target.transform;
            type.ApplyAnimationValue(transform, axes, relativeValues, type.GetLocalVector(target.startValues), value, type.GetLocalVector(transform));
        }
    }
}
