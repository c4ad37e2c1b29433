using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.UI.Transitions.InWorld
{
    /// <summary>Turns an object to a fixed rotation when its menu comes; the first menu snaps there at launch.</summary>
    public class RotationInWorldTransition : WorldTransition
    {
        public Transform animatedTransform = null!;

        /// <summary>Euler angles in degrees.</summary>
        public Vector3 rotation;
        public AnimationCurve curve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        public Quaternion startRotation = Quaternion.Identity;
        public Quaternion desiredRotation = Quaternion.Identity;
        public bool desiredRotationSet;

        public override void LaunchedAsInitialMenu() => animatedTransform.localRotation = Rotations.Euler(rotation);

        public override void TransitionInStarting() => startRotation = animatedTransform.localRotation;

        public override void SetTransitionProgress(MenuRole menuRole, TransitionDirection direction, float progress)
        {
            if (direction != TransitionDirection.In)
            {
                return;
            }

            if (!desiredRotationSet)
            {
                desiredRotation = Rotations.Euler(rotation);
                desiredRotationSet = true;
            }

            // Normalized and unclamped, so a curve that overshoots turns past the goal and back.
            animatedTransform.localRotation = Quaternion.Lerp(startRotation, desiredRotation, curve.Evaluate(progress));
        }
    }
}
