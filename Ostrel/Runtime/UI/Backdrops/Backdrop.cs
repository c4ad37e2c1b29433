namespace Pellgrove.Ostrel.Runtime.UI.Backdrops
{
    /// <summary>What lies between an open dialog and the screen under it; driven by the dialog's transition.</summary>
    public interface Backdrop
    {
        void TransitionInStarting();

        void TransitionOutStarting();

        void TransitionOutDone();

        /// <summary>0 hidden, 1 fully shown.</summary>
        void SetIntensity(float normalizedProgress);
    }
}
