/*
 * Starts the changes of several targets with one common total and merges them into a single set
 * for the owner to drive.
 */
using System;

namespace Pellgrove.Ostrel.Runtime.Animation.Transformations
{
    /// <summary>Changes of several targets that run together and end together.</summary>
    [Serializable]
    public class TargetedTransformationDefinitions
    {
        public TargetedTransformationDefinition[] definitions = Array.Empty<TargetedTransformationDefinition>();

        public Transformations Instantiate(float totalDurationOverride, bool reverse)
        {
            // With totals of 1 and 2.5 seconds and an override of 0, both targets get 2.5; an
            // override of 4 gives both 4.
            float total = totalDurationOverride > 0f ? totalDurationOverride : TotalDuration();
            var sets = new Transformations[definitions.Length];
            for (int i = 0; i < sets.Length; i++)
            {
                sets[i] = definitions[i].Instantiate(total, reverse);
            }

            return Transformations.Merge(sets);
        }

        public float TotalDuration() => TransformationSets.Longest(definitions);
    }
}
