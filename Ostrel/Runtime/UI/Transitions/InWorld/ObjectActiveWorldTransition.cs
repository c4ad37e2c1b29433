using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.UI.Transitions.InWorld
{
    /// <summary>An object shown while its menu is up: on at launch and when the menu comes, off when it has gone.</summary>
    public class ObjectActiveWorldTransition : WorldTransition
    {
        public SceneObject obj = null!;

        public override void LaunchedAsInitialMenu() => obj.SetActive(true);

        public override void TransitionInStarting() => obj.SetActive(true);

        public override void TransitionOutDone() => obj.SetActive(false);
    }
}
