/*
 * Stores what it is given without checking or copying, so the arrays stay shared with the caller.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Data.Transforms;

namespace Pellgrove.Ostrel.Runtime.Animation.Simple
{
    /// <summary>A transform animation's timing, targets and value range, as the blueprints record them.</summary>
    public class TransformAnimationSnapshot : LoopableSnapshot
    {
        public readonly Transform[] explicitlyConfiguredTargets;
        /// <summary>
        /// Its length may differ from the configured targets': an animation with none configured
        /// still has its own transform as its effective target, as
        /// TransformAnimation.GetEffectiveTargets shows.
        /// </summary>
        public readonly TransformData[] effectiveTargetsTransformData;
        public readonly float zeroValue;
        public readonly float oneValue;

        public TransformAnimationSnapshot(LoopableData loopable, Transform[] explicitlyConfiguredTargets, TransformData[] effectiveTargetsTransformData,
            float zeroValue, float oneValue)
            : base(loopable)
        {
            this.explicitlyConfiguredTargets = explicitlyConfiguredTargets;
            this.effectiveTargetsTransformData = effectiveTargetsTransformData;
            this.zeroValue = zeroValue;
            this.oneValue = oneValue;
        }
    }
}
