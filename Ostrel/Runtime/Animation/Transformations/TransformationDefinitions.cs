using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Transforms;

namespace Pellgrove.Ostrel.Runtime.Animation.Transformations
{
    /// <summary>Several changes of one target that run together and end together.</summary>
    [Serializable]
    public class TransformationDefinitions
    {
        public TransformationDefinition[] transformations = Array.Empty<TransformationDefinition>();

        /// <summary>Every member shares one total, the longest of them unless an override above 0 is given.</summary>
        public Transformations Instantiate(Transform target, float totalDurationOverride, bool reverse, TransformData? originalTransform) =>
            TransformationSets.Instantiate(transformations, target, totalDurationOverride > 0f ? totalDurationOverride : TotalDuration(), reverse, originalTransform);

        public float TotalDuration() => TransformationSets.Longest(transformations);
    }
}
