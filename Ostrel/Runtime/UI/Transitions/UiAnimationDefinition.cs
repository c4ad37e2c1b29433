using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Animation.Transformations;
using Pellgrove.Ostrel.Runtime.Animation.Transformations.Menus;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Ostrel.Runtime.UI.Transitions
{
    /// <summary>
    /// How the elements of a screen or dialog move during a transition. Every part is timed against the whole
    /// definition's total duration, forwards and backwards, so all parts end together. The elements' authored
    /// placement, memorized when the controller starts, is their resting state after every transition.
    /// </summary>
    public class UiAnimationDefinition : Component
    {
        public UiTargetedTransformationDefinition[] transformations = Array.Empty<UiTargetedTransformationDefinition>();

        public void MemorizeOriginalTransforms()
        {
            foreach (var targeted in transformations)
            {
                targeted.MemorizeOriginalTransform();
            }
        }

        public void RestoreOriginalTransforms()
        {
            foreach (var targeted in transformations)
            {
                targeted.RestoreOriginalTransform();
            }
        }

        public Transformations Instantiate(float totalDurationOverride, bool reverse)
        {
            float total = totalDurationOverride > 0f ? totalDurationOverride : TotalDuration();
            var sets = new Transformations[transformations.Length];
            for (int i = 0; i < sets.Length; i++)
            {
                sets[i] = transformations[i].Instantiate(total, reverse);
            }

            return Transformations.Merge(sets);
        }

        public float TotalDuration()
        {
            float longest = 0f;
            foreach (var targeted in transformations)
            {
                longest = MathF.Max(longest, targeted.TotalDuration());
            }

            return longest;
        }

        public bool IsValid()
        {
            foreach (var targeted in transformations)
            {
                if (!targeted.IsValid())
                {
                    return false;
                }
            }

            return true;
        }

        /// <summary>An authoring check: reports a definition whose target was removed.</summary>
        public void Validate()
        {
            if (!IsValid())
            {
                L.ErrorAlways(
                    "Found UiAnimationDefinition with bad configuration: " + this.Hierarchy()
                    + ". Have you removed an object that had a transition animation?",
                    LC.Ui);
            }
        }
    }
}
