using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.UI.Backdrops
{
    /// <summary>A post-processing volume (a blur or darkening of the world) whose weight follows the dialog's transition.</summary>
    public class VolumeBackdrop : BackdropBehaviour
    {
        public PostProcessVolume volume = null!;

        public override void TransitionInStarting()
        {
            volume.enabled = true;
            volume.weight = 0f;
        }

        public override void TransitionOutStarting()
        {
        }

        public override void TransitionOutDone() => volume.enabled = false;

        public override void SetIntensity(float normalizedProgress) => volume.weight = normalizedProgress;
    }
}
