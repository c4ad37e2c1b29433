using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Transforms;

namespace Pellgrove.Ostrel.Runtime.Animation.Transformations.Menus
{
    /// <summary>
    /// The transitions of one screen element. The element's resting placement is memorized on first use and
    /// kept, so every later transition starts from and returns to the same place, and an interrupted one can
    /// put the element back.
    /// </summary>
    [Serializable]
    public class UiTargetedTransformationDefinition
    {
        public Transform target = null!;
        public UiTransformationDefinition[] transformations = Array.Empty<UiTransformationDefinition>();
        public TransformData? memorizedOriginalTransform;

        public bool IsValid() => EngineObject.Alive(target);

        public Transformations Instantiate(float totalDurationOverride, bool reverse)
        {
            float total = totalDurationOverride > 0f ? totalDurationOverride : TotalDuration();
            if (memorizedOriginalTransform is null)
            {
                MemorizeOriginalTransform();
            }

            return TransformationSets.Instantiate(transformations, target, total, reverse, memorizedOriginalTransform);
        }

        public float TotalDuration() => TransformationSets.Longest(transformations);

        /// <summary>Takes a new snapshot of the target now, replacing any earlier one.</summary>
        public void MemorizeOriginalTransform() => memorizedOriginalTransform = new TransformData(target);

        public void RestoreOriginalTransform()
        {
            if (memorizedOriginalTransform is null)
            {
                throw new InvalidOperationException("Cannot revert to original transform as it has not been memorized");
            }

            memorizedOriginalTransform.ApplyTo(target);
        }
    }
}
