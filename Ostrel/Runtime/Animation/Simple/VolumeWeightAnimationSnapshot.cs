/*
 * Adds a volume weight to the loopable's data, stored as given, without VolumeWeightAnimation's
 * clamp to 0–1.
 */
using Pellgrove.Ostrel.Runtime.Animation.Core;

namespace Pellgrove.Ostrel.Runtime.Animation.Simple
{
    public class VolumeWeightAnimationSnapshot : LoopableSnapshot
    {
        public readonly float volumeWeight;

        public VolumeWeightAnimationSnapshot(LoopableData loopable, float volumeWeight)
            : base(loopable)
        {
            this.volumeWeight = volumeWeight;
        }
    }
}
