using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Devices;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.UI.Transitions.InWorld
{
    /// <summary>
    /// Slides an object between its active place and a place per role: it comes from that place when its menu
    /// comes and goes there when the menu goes. The active place is where the object stood at the first
    /// transition. Curves may overshoot.
    /// </summary>
    public class PositionWorldTransition : WorldTransition
    {
        public Transform animatedTransform = null!;
        public AspectDependentVector3 parentPosition = new();
        public AspectDependentVector3 childPosition = new();
        public AnimationCurve inCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        public AnimationCurve outCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        public Vector3 activePosition;
        public bool activePositionSet;

        public override void SetTransitionProgress(MenuRole menuRole, TransitionDirection direction, float progress)
        {
            if (!activePositionSet)
            {
                activePosition = animatedTransform.localPosition;
                activePositionSet = true;
            }

            var target = menuRole switch
            {
                MenuRole.Child => childPosition.Get(),
                MenuRole.Parent => parentPosition.Get(),
                _ => throw new UnrecognizedValueException(menuRole),
            };
            animatedTransform.localPosition = direction switch
            {
                TransitionDirection.In => target + ((activePosition - target) * inCurve.Evaluate(progress)),
                TransitionDirection.Out => activePosition + ((target - activePosition) * outCurve.Evaluate(progress)),
                _ => throw new UnrecognizedValueException(direction),
            };
        }
    }
}
