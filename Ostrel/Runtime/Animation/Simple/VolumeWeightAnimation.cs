using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Animation.Simple
{
    /// <summary>Fades a post-processing volume in by its progress; a multiplier above 1 reaches full weight early and holds it.</summary>
    public class VolumeWeightAnimation : LoopableAnimation
    {
        public PostProcessVolume volume = null!;
        public float weightMultiplier = 1f;

        public void SetWeightMultiplier(float multiplier) => weightMultiplier = multiplier;

        // The volume's weight is absolute: there is nothing to read before animating.
        protected override void SetStartValues()
        {
        }

        protected override void DoSpecificUpdate(float progress, bool editMode)
        {
            if (!EngineObject.Alive(volume))
            {
                throw new BadConfigException("VolumeWeightAnimation on " + name + " has no volume");
            }

            volume.weight = Math.Clamp(weightMultiplier * progress, 0f, 1f);
        }
    }
}
