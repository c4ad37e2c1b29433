namespace Pellgrove.Ostrel.Runtime.UI.Backdrops
{
    /// <summary>The backdrop of a dialog that has none: nothing changes on screen.</summary>
    public sealed class NoBackdrop : Backdrop
    {
        public static readonly NoBackdrop Instance = new();

        private NoBackdrop()
        {
        }

        public void TransitionInStarting()
        {
        }

        public void TransitionOutStarting()
        {
        }

        public void TransitionOutDone()
        {
        }

        public void SetIntensity(float normalizedProgress)
        {
        }

        public void SetTransitionInProgress(float progress)
        {
        }
    }
}
