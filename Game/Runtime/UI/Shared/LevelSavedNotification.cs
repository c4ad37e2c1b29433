/*
 * Runs one showing at a time, tracked by inProgress: Show activates the object and restarts the
 * animations, and Update hides it again once they are done.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Animation.Core;

namespace Pellgrove.Game.Runtime.UI.Shared
{
    /// <summary>A short "saved" mark: shown, played once, and put away when its animations end.</summary>
    public sealed class LevelSavedNotification : Component
    {
        public Loopables loopables = new();

        private bool inProgress;

        public bool InProgress => inProgress;

        public void Show()
        {
            // A call during a showing is dropped, so the running animations are neither restarted
            // nor queued again.
            if (inProgress)
            {
                return;
            }

            sceneObject.SetActive(true);
            loopables.Restart(false);
            inProgress = true;
        }

        protected override void Update()
        {
            if (inProgress && loopables.IsDone())
            {
                sceneObject.SetActive(false);
                inProgress = false;
            }
        }
    }
}
