using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;
using Pellgrove.Ostrel.Runtime.Data.Transforms;
using Pellgrove.Ostrel.Runtime.Timers;

namespace Pellgrove.Ostrel.Runtime.Animation.Transformations
{
    /// <summary>One timed move, turn or scale of a transform, authored on the component that owns it.</summary>
    [Serializable]
    public class TransformationDefinition : TransformationSource
    {
        public TransformationType type;
        public ProgressCurveDefinition curve = new();
        public Axes axes;
        public float zeroValue;
        public float oneValue;
        public bool relativeValues;

        /// <summary>
        /// A live transformation of <paramref name="target"/>. A <paramref name="totalDurationOverride"/> above 0
        /// stretches the timer to that total (a forward one lingers at its end, a reversed one waits at its start).
        /// A relative transformation without a given snapshot takes one of the target now.
        /// </summary>
        public Transformation Instantiate(Transform target, float totalDurationOverride, bool reverse, TransformData? originalTransform)
        {
            if (originalTransform is null && relativeValues)
            {
                originalTransform = new TransformData(target);
            }

            return new Transformation(target, this, CreateTimer(curve, totalDurationOverride, reverse), originalTransform);
        }

        public float TotalDuration() => curve.TotalDuration();

        internal static ProgressTimer CreateTimer(ProgressCurveDefinition curve, float totalDurationOverride, bool reverse)
        {
            if (!reverse)
            {
                return curve.CreateTimer(null, totalDurationOverride > 0f ? totalDurationOverride : 0f);
            }

            return totalDurationOverride > 0f
                ? curve.CreateReversedTimerWithTotalDuration(totalDurationOverride)
                : curve.CreateReversedTimer();
        }
    }
}
