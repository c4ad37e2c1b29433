/*
 * Pairs a target with its authored changes, and reports their longest total so that
 * TargetedTransformationDefinitions can line several targets up.
 */
using System;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Animation.Transformations
{
    /// <summary>Changes of one named target.</summary>
    [Serializable]
    public class TargetedTransformationDefinition : TimedDefinition
    {
        public Transform target = null!;
        public TransformationDefinitions transformations = new();

        /// <summary>
        /// With no snapshot passed, each relative change records the target as it stands during
        /// this call.
        /// </summary>
        public Transformations Instantiate(float totalDurationOverride, bool reverse) =>
            transformations.Instantiate(target, totalDurationOverride, reverse, null);

        public float TotalDuration() => transformations.TotalDuration();
    }
}
