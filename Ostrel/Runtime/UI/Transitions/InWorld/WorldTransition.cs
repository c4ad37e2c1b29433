using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.UI.Transitions.InWorld
{
    /// <summary>
    /// Something in the 3D world that moves with a change between two related screens. Progress follows the
    /// menu transition's linear timer, so the world and the canvas move together.
    /// </summary>
    public abstract class WorldTransition : Component
    {
        public virtual void LaunchedAsInitialMenu()
        {
        }

        public virtual void TransitionInStarting()
        {
        }

        public virtual void TransitionOutDone()
        {
        }

        /// <param name="menuRole">The role of the menu whose list this is, towards the other menu.</param>
        /// <param name="direction">In for the menu that comes, Out for the one that leaves.</param>
        public virtual void SetTransitionProgress(MenuRole menuRole, TransitionDirection direction, float progress)
        {
        }
    }
}
