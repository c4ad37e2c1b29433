using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Animation.Core;

namespace Pellgrove.Ostrel.Runtime.Animation.Transitionable
{
    /// <summary>
    /// Something a screen shows with in-animations and dismisses with one call: it plays its out-animations
    /// and removes itself at the end of the frame they finish.
    /// </summary>
    public class TransitionableObject : Component
    {
        public Loopables inLoopables = new();
        public Loopables outLoopables = new();

        private bool animatingOut;

        public void AnimateIn() => inLoopables.Restart(true);

        /// <summary>Final: the object goes once its out group is done (never, for an empty out group).</summary>
        public void AnimateOut()
        {
            inLoopables.ResetAndPause();
            outLoopables.Restart(true);
            animatingOut = true;
        }

        public void RemoveImmediately() => Destroy(sceneObject);

        // After every Update, so the object goes at the end of the very frame its out-animations finish.
        protected override void LateUpdate()
        {
            if (animatingOut && outLoopables.IsDone())
            {
                RemoveImmediately();
            }
        }
    }
}
