namespace Pellgrove.Ostrel.Runtime.UI.Transitions
{
    /// <summary>One running animation of one side of a transition.</summary>
    public sealed class UiAnimation
    {
        /// <summary>No animation at all: done at once, lasting 0 seconds.</summary>
        public static readonly UiAnimation Instant = new();

        private UiAnimation()
        {
        }

        public float GetTotalDuration() => 0f;

        public void SetStartValues()
        {
        }

        public void Update(float time)
        {
        }

        public bool IsDone() => true;

        public void RestoreOriginalTransforms()
        {
        }
    }
}
