using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.UI.Backdrops
{
    /// <summary>A backdrop placed in the scene, so that a dialog can refer to it.</summary>
    public abstract class BackdropBehaviour : Component, Backdrop
    {
        public abstract void TransitionInStarting();

        public abstract void TransitionOutStarting();

        public abstract void TransitionOutDone();

        public abstract void SetIntensity(float normalizedProgress);
    }
}
