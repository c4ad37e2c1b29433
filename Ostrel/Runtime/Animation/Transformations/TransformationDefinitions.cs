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
        public Transformations Instantiate(Transform target, float totalDurationOverride, bool reverse, TransformData? originalTransform)
        {
            float total = totalDurationOverride > 0f ? totalDurationOverride : TotalDuration();
            var live = new Transformation[transformations.Length];
            for (int i = 0; i < live.Length; i++)
            {
                live[i] = transformations[i].Instantiate(target, total, reverse, originalTransform);
            }

            return new Transformations(live);
        }

        public float TotalDuration()
        {
            float longest = 0f;
            foreach (var definition in transformations)
            {
                longest = MathF.Max(longest, definition.TotalDuration());
            }

            return longest;
        }
    }
}
