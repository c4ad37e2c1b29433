using Pellgrove.Ostrel.Runtime.Animation.Simple;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.UI.Transitions;

namespace Pellgrove.Ostrel.Runtime.Animation.Edges
{
    /// <summary>
    /// Makes a translation slide its element in from the canvas edge (to the translation's one value) or out
    /// to it (from its zero value), measured from the element's place on the edge's axis at 0.
    /// </summary>
    public class EdgeAnimationAdapter : EdgeAnimation
    {
        public TranslationAnimation translationAnimation = null!;
        public TransitionDirection direction;

        public void Restart()
        {
            var local = transform.localPosition;
            if (GetOrientation() == Orientation.Horizontal)
            {
                local.X = 0f;
            }
            else
            {
                local.Y = 0f;
            }

            transform.localPosition = local;
            float delta = AnchoredDeltaToEdge();
            if (direction == TransitionDirection.In)
            {
                translationAnimation.zeroValue = delta;
            }
            else
            {
                translationAnimation.oneValue = delta;
            }

            translationAnimation.Restart(true);
        }

        public bool IsDone() => translationAnimation.IsDone();

        public void ResetAndPause()
        {
            translationAnimation.RestartWithoutReactions(true);
            translationAnimation.Pause();
        }
    }
}
